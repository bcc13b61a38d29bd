namespace Quorvale.Game.Look;

public static partial class Palette
{
    /// <summary>The tint of something that is still to be put in its place.</summary>
    public static Color Ghost { get; } = Color.White.Faded(0.4f);
}
