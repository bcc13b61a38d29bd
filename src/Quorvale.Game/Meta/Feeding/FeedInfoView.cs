using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Meta;

/// <summary>A word from the valley's keeper about feeding, which the main view opens from one of its buttons.</summary>
public abstract class FeedInfoView(string titleTerm, string messageTerm, string iconKey) : BaseView
{
    private const float CharacterSize = 420;

    private readonly SceneObject characterParent = Spacer(300, 420);

    /// <summary>Who speaks, by the name of their figure.</summary>
    public string characterName = "Nora";

    public string characterAnimationName = DailogueCharacterView.IdleAnimation;

    public override void Init()
    {
        base.Init();
        characterParent.AddChild(DailogueCharacterView.SideCharacter(
            characterName, CharacterSize, CharacterPosition.Left, characterAnimationName).Pinned(Anchor.Bottom));
    }

    protected override SceneObject Build() =>
        Dialog(titleTerm, onClose: Hide,
            Row(24, characterParent, Column(20, Icon(iconKey, 200), Paragraph(messageTerm, width: 520), TextButton("OK", Tone.Green, Hide))));
}

/// <summary>What the basket is, and how berries fill it.</summary>
public sealed class BlueBerryBasketInfoView() : FeedInfoView("Basket Info", "Basket Info Message", "items/berry-feed/0");

/// <summary>How feeding the animals earns the feed chest.</summary>
public sealed class AnimalChestInfoView() : FeedInfoView("Feed Chest Info", "Feed Chest Info Message", "items/feed-chest/0");
