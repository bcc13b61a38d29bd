using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>One action of a step. It works from the step's start to its end.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class TutorialThings
{
    protected int tutorialId;

    /// <summary>The events that the action can raise, for the content check.</summary>
    public virtual IEnumerable<AuthoredEvent> Events => [];

    protected static AreaManager Board => AreaManager.Instance;

    protected static GameplayUIManager Views => GameplayUIManager.Instance;

    public virtual void Init(int tutorialId) => this.tutorialId = tutorialId;

    /// <summary>The action's message, for tools that gather texts.</summary>
    public virtual string GetMessage() => "";

    /// <summary>Whether the action tells or shows the player what to do, as a message or a pointer does.</summary>
    public virtual bool Guides => false;

    public abstract void Active();

    public virtual void Deactive()
    {
    }

    /// <summary>Checks that everything the action names exists.</summary>
    public virtual void Check(ContentCheck check, string file, string path)
    {
    }

    protected static bool Holds(BaseCell? cell, int itemId, int level) =>
        cell?.Item is { } item && item.MyItemID == itemId && item.Level == level;
}
