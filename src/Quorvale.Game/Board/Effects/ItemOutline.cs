namespace Quorvale.Game.Board;

/// <summary>A white rim around an item's picture, made of whitened copies that peep out from behind it.</summary>
internal sealed class ItemOutline : SpriteRenderer
{
    private const float Width = 0.028f;

    private static readonly Vector2[] Sides = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    public ItemOutline() => Material = new Material { [Material.Strength] = 1 };

    public void Outline(SpriteRenderer picture)
    {
        (Sprite, Pivot, PixelsPerUnit, SortingOrder) = (picture.Sprite, picture.Pivot, picture.PixelsPerUnit, picture.SortingOrder - 1);
        Object.SetActive(true);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var side in Sides)
        {
            painter.DrawPicture(Sprite!, Bounds.Shifted(side.X * Width, side.Y * Width), Color, Material);
        }
    }
}
