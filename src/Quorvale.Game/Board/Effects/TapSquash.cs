namespace Quorvale.Game.Board;

/// <summary>The jelly-like answer of something on the map to a tap or a landing.</summary>
internal static class TapSquash
{
    private const float DropPerHeight = 1 / 14f;

    /// <summary>Read forwards it gives the width, and read backwards the height.</summary>
    public static Curve Stretch { get; } = Curve.Through((0, 1), (0.28f, 1.14f), (0.7f, 0.88f), (1, 1));

    public static Curve Dip { get; } = Curve.Through((0, 0), (0.28f, 0.5f), (0.65f, -0.6f), (1, 0));

    /// <summary>Only a sprite dips; a figure keeps its feet on the ground.</summary>
    public static IEnumerator<Wait> Play(
        SceneObject target, SpriteRenderer? sprite, Vector3 rest, float seconds, Curve stretch, Curve dip) =>
        Progress.Play(seconds, t =>
        {
            target.LocalScale = new Vector3(stretch.Evaluate(t), stretch.Evaluate(1 - t), 1);
            if (sprite is not null)
            {
                target.LocalPosition = rest - (Vector3.UnitY * sprite.Bounds.Height * DropPerHeight * dip.Evaluate(t));
            }
        });
}
