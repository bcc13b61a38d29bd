namespace Quorvale.Game.Board;

/// <summary>The bright square on the ground under an item that is held or about to merge.</summary>
internal sealed class SelectionMarker : Visual
{
    private const float EdgeWidth = 0.035f;
    private const float GrowSeconds = 0.14f;
    private const double PulseSeconds = 0.8;

    private static readonly Outline Diamond = Outline.Parse("M0 -0.385L0.667 0L0 0.385L-0.667 0Z");

    private double shownAt;

    public SelectionMarker() => (SortingLayer, IgnoresSortingGroup) = (SortLayer.LockItem, true);

    protected override float Radius => 1.5f;

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Elapsed;
    }

    protected override void Draw(Painter painter)
    {
        var age = Time.Elapsed - shownAt;
        var size = float.Lerp(0.6f, 1, Ease.OutQuad(Maths.Clamp01((float)age / GrowSeconds)));
        var pulse = (float)Math.Abs(Math.Sin(age / PulseSeconds * Math.PI));

        // A held item hangs in the air; the square stays on the ground straight below it on screen.
        var ground = painter.ToLocal(Position - (MapSpace.Up * (Position.Y / MapSpace.Up.Y)));
        using var _ = painter.Transform(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(ground));
        painter.Fill(Diamond, Palette.Cream.Faded(float.Lerp(0.4f, 0.62f, pulse)));
        painter.Stroke(Diamond, EdgeWidth, Color.White);
    }
}
