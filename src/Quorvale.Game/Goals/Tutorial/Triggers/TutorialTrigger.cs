using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>Listens to one kind of event and starts its tutorial.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class TutorialTrigger
{
    protected TutorialMono tutorial = null!;

    public virtual void Init(TutorialMono tutorial) => this.tutorial = tutorial;

    /// <summary>Stops listening. The map may be gone by then.</summary>
    public abstract void OnComplete();

    /// <summary>The guarded start, which never interrupts another tutorial.</summary>
    public void StartTutorial()
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: false })
        {
            tutorial.StartTutorial(0);
        }
    }
}
