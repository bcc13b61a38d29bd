namespace Quorvale.Game.Look;

/// <summary>A picture in a sunken square, with an optional note such as a count in its corner.</summary>
public sealed class ItemSlot(float size) : Widget
{
    private readonly Plate plate = new() { Style = Theme.Well };

    public Image Image { get; } = ItemIcon(size * 0.82f);

    public Label Note { get; } = Outlined(size: TextSize.Small).At(Anchor.BottomRight, -10, 4);

    public bool IsHighlighted
    {
        get => plate.Style == Theme.HighlightedWell;
        set => plate.Style = value ? Theme.HighlightedWell : Theme.Well;
    }

    public ItemSlot Showing(Picture? picture, string? note = null)
    {
        (Image.Sprite, Note.Text) = (picture, note);
        return this;
    }

    protected override SceneObject Build() => Spacer(size, size).With(plate).Containing(Image, Note);
}
