/*
 * Builds tweens that move, turn, scale, tint and fade. A callback handed to Tween.Run writes the
 * value for progress t. Moves, turns and fades blend from a captured start to a goal, while
 * punches and shakes go through Displace or Deform, which add a dying offset from Swing or Jitter
 * to the resting value.
 */
namespace Quorvale.Engine.Tweens;

/// <summary>The everyday tweens. Each starts from the value its target has when it is made.</summary>
public static class TweenExtensions
{
    private const string PositionProperty = "position";
    private const string ScaleProperty = "scale";
    private const string ColorProperty = "color";

    /// <summary>
    /// With no jumps the hop stays 0, so JumpTo's arc vanishes and a straight move of Position, not
    /// LocalPosition, is left.
    /// </summary>
    public static Tween MoveTo(this INode node, Vector3 position, float seconds) => node.JumpTo(position, 0, 0, seconds);

    public static Tween MoveLocalTo(this INode node, Vector3 position, float seconds)
    {
        var start = node.Object.LocalPosition;
        return Tween.Run(node, seconds, t => node.Object.LocalPosition = Vector3.Lerp(start, position, t), PositionProperty);
    }

    public static Tween MoveAnchoredTo(this INode node, Vector2 position, float seconds)
    {
        var rect = node.Object.Rect;
        var start = rect.AnchoredPosition;
        return Tween.Run(node, seconds, t => rect.AnchoredPosition = Vector2.Lerp(start, position, t), PositionProperty);
    }

    public static Tween JumpTo(this INode node, Vector3 position, float height, int jumps, float seconds)
    {
        var start = node.Object.Position;
        return Tween.Run(node, seconds, Pose, PositionProperty);

        void Pose(float t)
        {
            // The fraction of the current jump. With 2 jumps, t = 0.25 gives 0.5, and 4 * 0.5 *
            // 0.5 = 1 lifts the node by the full height; at t = 1 it is 0, so the node lands on
            // its goal.
            var hop = t * jumps % 1;
            node.Object.Position = Vector3.Lerp(start, position, t) + (Vector3.UnitY * (height * 4 * hop * (1 - hop)));
        }
    }

    public static Tween ScaleTo(this INode node, Vector3 scale, float seconds)
    {
        var start = node.Object.LocalScale;
        return Tween.Run(node, seconds, t => node.Object.LocalScale = Vector3.Lerp(start, scale, t), ScaleProperty);
    }

    public static Tween ScaleTo(this INode node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Blends the plain numbers without wrapping, so 350 to 10 turns back through 180 rather than
    /// across 0.
    /// </summary>
    public static Tween TurnTo(this INode node, float degrees, float seconds)
    {
        var start = node.Object.Angle;
        return Tween.Run(node, seconds, t => node.Object.Angle = float.Lerp(start, degrees, t), "angle");
    }

    public static Tween TintTo(this Visual visual, Color color, float seconds)
    {
        var start = visual.Color;
        return Tween.Run(visual, seconds, t => visual.Color = Color.Lerp(start, color, t), ColorProperty);
    }

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) => visual.TintTo(visual.Color.WithAlpha(alpha), seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds)
    {
        var start = group.Alpha;
        return Tween.Run(group, seconds, t => group.Alpha = float.Lerp(start, alpha, t), "alpha");
    }

    /// <summary>
    /// Swings out and back, dying away. Vibrato is swings per second; elasticity is how far it swings past its rest, from 0 to 1.
    /// </summary>
    public static Tween PunchPosition(this INode node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Displace(node, seconds, t => punch * Swing(t, seconds * vibrato, elasticity));

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchScale(this INode node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Deform(node, seconds, t => punch * Swing(t, seconds * vibrato, elasticity));

    public static Tween ShakePosition(this INode node, float strength, float seconds, int vibrato = 10) =>
        Displace(node, seconds, t => Jitter(t, seconds * vibrato) * strength);

    public static Tween ShakeScale(this INode node, float strength, float seconds, int vibrato = 10) =>
        Deform(node, seconds, t => Jitter(t, seconds * vibrato) * strength);

    /// <summary>
    /// Each offset is added to the captured rest, so offsets do not pile up and a final 0 restores
    /// it. Linear easing leaves t unbent, since the offset functions shape their own decay.
    /// </summary>
    private static Tween Displace(INode node, float seconds, Func<float, Vector3> offset)
    {
        var rest = node.Object.LocalPosition;
        return Tween.Run(node, seconds, t => node.Object.LocalPosition = rest + offset(t), PositionProperty).Eased(Ease.Linear);
    }

    private static Tween Deform(INode node, float seconds, Func<float, Vector3> offset)
    {
        var rest = node.Object.LocalScale;
        return Tween.Run(node, seconds, t => node.Object.LocalScale = rest + offset(t), ScaleProperty).Eased(Ease.Linear);
    }

    private static float Swing(float t, float swings, float elasticity)
    {
        // Half a second at vibrato 10 gives 5 swings and so 4 half-waves, with peaks of 1, 0.75,
        // 0.5 and 0.25 in alternating directions. Elasticity scales only the negative ones. The
        // floor of 1 avoids dividing by zero on short punches.
        var halfWaves = MathF.Max(1, MathF.Floor(swings) - 1);
        var wave = MathF.Sin(t * halfWaves * MathF.PI) * (1 - (MathF.Floor(t * halfWaves) / halfWaves));
        return t >= 1 ? 0 : wave * (wave < 0 ? elasticity : 1);
    }

    // Unrelated frequencies look random, without drawing from the source that decides the game.
    private static Vector3 Jitter(float t, float shakes)
    {
        var phase = t * shakes * MathF.PI;
        // The sines are 0 at t = 0 and the last factor is 0 at t = 1, so a shake starts and ends
        // at rest.
        return new Vector3(MathF.Sin(phase), MathF.Sin(phase * -1.31f), MathF.Sin(phase * 0.77f)) * (1 - t);
    }
}
