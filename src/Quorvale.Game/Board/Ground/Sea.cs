namespace Quorvale.Game.Board;

/// <summary>The water behind everything, with small waves that come, drift and go.</summary>
public sealed class Sea : Visual
{
    private const float WaveSpacing = 1.7f;
    private const float WaveSeconds = 7;
    private const float WaveDrift = 0.5f;

    private static readonly Vector2 WaveSize = new(0.52f, 0.13f);

    private readonly Picture wave = Picture.Get("ground/wave");

    public Sea() => (SortingLayer, SortingOrder) = (SortLayer.Ground, GroundArt.SeaOrder);

    protected override void Draw(Painter painter)
    {
        var view = painter.VisibleBounds;
        painter.FillBox(view, 0, Palette.FarSea, Palette.NearSea);
        var reach = view.Inset(-WaveSpacing);

        // A wave drifts a few pixels a second: it moves on, and fades with its age, only as it reaches the next pixel.
        var time = Time.AmbientFor(painter.ToPixels(WaveDrift) / WaveSeconds);
        for (var row = Slot(reach.Y); row <= Slot(reach.Y + reach.Height); row++)
        {
            for (var column = Slot(reach.X); column <= Slot(reach.X + reach.Width); column++)
            {
                DrawWave(painter, new GridPoint(column, row), time);
            }
        }

        static int Slot(float length) => (int)MathF.Floor(length / WaveSpacing);
    }

    private void DrawWave(Painter painter, GridPoint slot, double time)
    {
        var drift = painter.ToWholePixels(new Vector2((float)(((time / WaveSeconds) + slot.Noise()) % 1) * WaveDrift, 0));
        var life = drift.X / WaveDrift;
        var home = new Vector2(slot.X + slot.Noise(1), slot.Z + slot.Noise(2)) * WaveSpacing;
        painter.DrawPicture(wave, Box.Around(home, WaveSize).Shifted(drift.X, 0), Palette.Wave.Faded(Curve.Bell.Evaluate(life)));
    }
}
