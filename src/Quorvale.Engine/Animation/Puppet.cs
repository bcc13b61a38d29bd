/*
 * Poses a layered picture by giving each named part its own matrix for the current moment of a
 * clip. Setting the clip's name stamps a start time, and drawing derives the pose from the time
 * elapsed since then, so no pose is stored between frames. Drawing first works out the body's
 * motion, then paints the parts in their listed order, joining each part's motion to the body's.
 */
namespace Quorvale.Engine.Animation;

/// <summary>A character posed by named clips. In the interface it fills its rectangle; on the map it is placed like a sprite.</summary>
public sealed class Puppet(IReadOnlyDictionary<string, PuppetClip> clips) : SpriteRenderer
{
    private const string FacePrefix = "face-";
    private const string NeutralFace = "face-neutral";
    private const string BlinkingFace = "face-blink";
    private const double BlinkPeriod = 3.7;
    private const double BlinkLength = 0.13;

    private double clipStart;

    /// <summary>The clip being played. With none, or an unknown one, the figure stands still.</summary>
    public string? AnimationName
    {
        get;
        set
        {
            field = value;
            // Even the name already set starts its clip again from the beginning.
            clipStart = Time.Elapsed;
            NoteChange();
        }
    }

    /// <summary>
    /// Scales all the time since the clip began, so a change midway makes the pose jump: half a
    /// second into a two-second clip, going from 1 to 2 moves it from 0.25 to 0.5.
    /// </summary>
    public float Speed
    {
        get;
        set => SetDrawn(ref field, value);
    } = 1;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops
    {
        get;
        set => SetDrawn(ref field, value);
    } = true;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var clip = AnimationName is null ? null : clips.GetValueOrDefault(AnimationName);
        var bounds = Object.HasRect ? Object.Rect.Bounds.Fit(Sprite.Size) : Bounds;
        if (clip is null || Sprite.Parts.Count == 0)
        {
            painter.DrawPicture(Sprite, bounds, Color, Material);
            return;
        }

        var seconds = Time.Elapsed - clipStart;
        var passes = seconds * Speed / clip.Length;
        // After 2.25 passes a looping clip stands at 0.25, any other at 1.
        var t = (float)(Loops ? passes % 1 : Math.Min(passes, 1));
        // Blinks run on unscaled seconds, from 3.57 to 3.7 of each period, whatever the speed.
        var face = clip.Face == NeutralFace && seconds % BlinkPeriod > BlinkPeriod - BlinkLength ? BlinkingFace : clip.Face;
        var toBounds = Matrix3x2.CreateScale(bounds.Size / Sprite.Size) * Matrix3x2.CreateTranslation(bounds.X, bounds.Y);
        var body = Matrix3x2.Identity;
        var head = Matrix3x2.Identity;
        // The body is posed beforehand because parts listed behind it, painted earlier, need its
        // matrix too.
        foreach (var part in Sprite.Parts)
        {
            body = part.Name == "body" ? Motion(part, clip, t) : body;
        }

        foreach (var part in Sprite.Parts)
        {
            var isFace = part.Name.StartsWith(FacePrefix, StringComparison.Ordinal);
            if (isFace && part.Name != face)
            {
                continue;
            }

            // Faces ride on the head, and everything but the shadow rides on the body.
            var pose = isFace ? head : part.Name switch
            {
                "shadow" => Matrix3x2.Identity,
                "body" => body,
                _ => Motion(part, clip, t) * body,
            };
            // A face listed before the head would still get the identity here.
            head = part.Name == "head" ? pose : head;
            using var _ = painter.Transform(pose * toBounds);
            painter.DrawPicture(part.Picture, new Box(Vector2.Zero, Sprite.Size), Color, Material);
        }
    }

    /// <summary>
    /// Stretch and turn act about the pivot before the lift moves it; y grows downwards, hence the
    /// minus signs.
    /// </summary>
    private static Matrix3x2 Motion(PicturePart part, PuppetClip clip, float t) =>
        clip.Parts.GetValueOrDefault(part.Name) is { } motion
            ? Matrix3x2.CreateScale(1, motion.Stretch?.Evaluate(t) ?? 1, part.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-(motion.Turn?.Evaluate(t) ?? 0)), part.Pivot)
                * Matrix3x2.CreateTranslation(0, -(motion.Lift?.Evaluate(t) ?? 0))
            : Matrix3x2.Identity;
}
