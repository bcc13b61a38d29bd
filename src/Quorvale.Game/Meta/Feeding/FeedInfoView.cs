using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>A word from the valley's keeper about feeding, which the main view opens from one of its buttons.</summary>
public abstract class FeedInfoView(string titleTerm, string messageTerm, string iconKey) : CharacterPopUp(CharacterSize)
{
    private const float CharacterSize = 420;

    protected override SceneObject Build() =>
        Dialog(titleTerm, onClose: Hide,
            Row(24, characterParent, Column(20, Icon(iconKey, 200), Paragraph(messageTerm, width: 520), TextButton("OK", Tone.Green, Hide))));
}

/// <summary>What the basket is, and how berries fill it.</summary>
public sealed class BlueBerryBasketInfoView() : FeedInfoView("Basket Info", "Basket Info Message", "items/berry-feed/0");

/// <summary>How feeding the animals earns the feed chest.</summary>
public sealed class AnimalChestInfoView() : FeedInfoView("Feed Chest Info", "Feed Chest Info Message", "items/feed-chest/0");
