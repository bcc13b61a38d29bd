namespace Quorvale.Engine.Input;

/// <summary>The window's drawing surface. Screen points are its pixels, from the bottom left, with y up.</summary>
public static class Screen
{
    private static readonly Vector2 FirstSize = new(1280, 720);

    static Screen() => Statics.ResetOnBoot(() => Size = FirstSize);

    public static Vector2 Size { get; set; } = FirstSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>A window has no notch, so this is all of it.</summary>
    public static Box SafeArea => new(Vector2.Zero, Size);
}
