namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A golden light behind something on the map, so many world units across.</summary>
    public static SpriteRenderer MapGlow(float size) => MapSprite(Picture.Get("effects/glow"), order: -3).Configure(glow =>
        (glow.Pivot, glow.PixelsPerUnit, glow.Color) = (new Vector2(0.5f), glow.Sprite!.Size.X / size, Palette.Highlight));

    /// <summary>The arrow between two steps of a recipe.</summary>
    public static Image StepArrow(float size = 56) => Icon("icons/arrow-right", size);
}
