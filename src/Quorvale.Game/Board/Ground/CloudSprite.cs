namespace Quorvale.Game.Board;

/// <summary>A cloud that drifts a little about its place, without ever leaving it.</summary>
public sealed class CloudSprite(float phase) : SpriteRenderer
{
    private const float DriftSeconds = 9;

    private static readonly Vector2 Drift = new(0.07f, 0.025f);

    protected override void Draw(Painter painter)
    {
        // A cloud drifts a few pixels a second, and moves on only as often as it takes to move by a pixel.
        var speed = painter.ToPixels(Drift.X) * MathF.Tau / DriftSeconds;
        var (sin, cos) = MathF.SinCos((float)(((Time.AmbientFor(speed) / DriftSeconds) + phase) % 1) * MathF.Tau);
        var drift = painter.ToWholePixels(new Vector2(sin * Drift.X, cos * Drift.Y));
        painter.DrawPicture(Sprite!, Bounds.Shifted(drift.X, drift.Y), Color);
    }
}
