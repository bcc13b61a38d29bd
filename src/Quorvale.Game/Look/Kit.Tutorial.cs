namespace Quorvale.Game.Look;

public static partial class Kit
{
    private static readonly Outline CellDiamond = Outline.Parse("M0 -0.375L0.65 0L0 0.375L-0.65 0Z");

    /// <summary>The pulsing frame on a cell that a tutorial step lets the player use.</summary>
    public static SceneObject CellMarker() => Make(new CellFrame { SortingLayer = SortLayer.Default }).Named(nameof(CellMarker)).Object;

    /// <summary>A pulsing golden frame a little larger than its parent.</summary>
    public static SceneObject Spotlight() =>
        Overlay().Fill(inset: -12).On(Theme.Spotlight).With(new ScaleWithCurve
        {
            isLooping = true,
            isPlayOnEnable = true,
            time = 1,
            scaleCurveX = Theme.Pulse,
            scaleCurveY = Theme.Pulse,
        });

    private sealed class CellFrame : Visual
    {
        protected override float Radius => 1;

        protected override void Draw(Painter painter)
        {
            painter.Fill(CellDiamond, Color.White.Faded(0.4f + (0.15f * MathF.Sin((float)Time.Elapsed * 5))));
            painter.Stroke(CellDiamond, 0.04f, Color.White);
        }
    }
}
