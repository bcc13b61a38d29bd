using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>A closed chest or sack, the question whether to open it, and what it may hold.</summary>
/// <param name="onPicture">
/// What a press on the chest's picture does, as the window's main button does: the player presses the chest to open it.
/// Without it, as where the window offers several ways to pay, the picture only shows.
/// </param>
public sealed class ChestPreview(Action? onPicture = null) : Widget
{
    private const float ListWidth = 780;

    private Label messageText = null!;
    private Image mainItemImage = null!;
    private ScrollView scrollRect = null!;

    /// <summary>The dialog puts it on its plaque.</summary>
    public Label TitleText { get; } = Title();

    public void Show(int itemID, Picture? mainSprite, IEnumerable<Picture> itemSprites)
    {
        (TitleText.Term, messageText.Term) = itemID == ItemIDConstant.CropBag
            ? ("Open Sack", "Want to open this sack?")
            : ("Open Chest", "Want to open this chest?");
        mainItemImage.Sprite = mainSprite;
        scrollRect.Content.DestroyChildren();
        scrollRect.Content.Containing(itemSprites.Select(picture => Slot(120).Showing(picture)));
        scrollRect.ScrollToStart();
    }

    protected override SceneObject Build() =>
        Column(gap: 22,
            Layered(Rays(380), onPicture is null ? mainItemImage = Icon(270) : Clickable("Chest", mainItemImage = Icon(270), onPicture)),
            messageText = Caption(),
            Column(gap: 0,
                Caption("May Contain", TextSize.Small),
                scrollRect = ScrollRow(ListWidth, 160)));
}
