namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>A golden rim around something that is chosen or precious.</summary>
    public static PlateStyle GoldRim => new(Color.Clear, Well.CornerRadius) { OutlineWidth = 7, OutlineColor = Palette.Of(Tone.Gold).Body };

    /// <summary>A grey veil over something locked.</summary>
    public static PlateStyle LockVeil => new(Palette.Of(Tone.Grey).Body.Faded(0.45f), Well.CornerRadius);
}
