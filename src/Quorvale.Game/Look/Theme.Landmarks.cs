namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>A grey veil over something locked.</summary>
    public static PlateStyle LockVeil => new(Palette.Of(Tone.Grey).Body.Faded(0.45f), Well.CornerRadius);
}
