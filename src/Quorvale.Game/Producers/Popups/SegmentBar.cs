/*
 * Draws a bar of equal plates and shows progress by recolouring them, white for filled and clear
 * for empty. SetSize makes the plates and has to come before SetFillBar, which colours them and
 * remembers the last filled index. DoBlinking starts a routine that fades that one plate, and
 * StopAnimation ends it.
 */
namespace Quorvale.Game.Producers;

/// <summary>A row of segments, one for each step of a job. The last filled one, the next to go, can blink.</summary>
public sealed class SegmentBar(float width, float height) : Widget
{
    private const float Gap = 3;
    private const float Rim = 5;
    private const float BlinkSeconds = 0.6f;
    private const float FaintestAlpha = 0.2f;

    private static readonly Curve AlphaCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    private readonly SceneObject fillbarParent = Row(Gap);
    private List<Plate> fillbarImages = [];
    private int lastIndex = -1;
    private Routine? blink;

    public bool isLooping { get; set; } = true;

    public int Size => fillbarImages.Count;

    /// <summary>
    /// A blinking segment still counts as filled, since its alpha never falls below 0.2.
    /// </summary>
    public int FilledCount => fillbarImages.Count(segment => segment.Color.A > 0);

    public void SetSize(int size)
    {
        // What the rims and gaps leave is shared out evenly: a 240 by 30 bar of 4 segments gives
        // (240 - 10 - 9) / 4 = 55.25 long and 20 thick.
        var (length, thickness) = ((width - (2 * Rim) - (Gap * (size - 1))) / size, height - (2 * Rim));
        fillbarParent.DestroyChildren();
        fillbarImages = [.. Enumerable.Range(0, size).Select(_ => Make(new Plate { Style = Theme.Segment }).Sized(length, thickness))];
        fillbarParent.Containing(fillbarImages);
    }

    public void SetFillBar(int count)
    {
        var wasBlinking = blink is { IsRunning: true };
        StopAnimation();
        lastIndex = count - 1;
        foreach (var (index, segment) in fillbarImages.Index())
        {
            // This also restores full alpha to a segment whose blink was stopped halfway.
            segment.Color = index < count ? Color.White : Color.Clear;
        }

        if (wasBlinking)
        {
            DoBlinking();
        }
    }

    public void DoBlinking()
    {
        StopAnimation();
        // With a count of 0 the index is -1, so no segment is found and nothing blinks.
        if (fillbarImages.ElementAtOrDefault(lastIndex) is { } segment)
        {
            blink = StartRoutine(Blink(segment));
        }
    }

    public void StopAnimation() => blink?.Stop();

    protected override SceneObject Build() => fillbarParent.Sized(width, height).On(Theme.SegmentTrack);

    private IEnumerator<Wait> Blink(Plate segment)
    {
        do
        {
            foreach (var t in isLooping ? Progress.Ambient(BlinkSeconds) : Progress.Over(BlinkSeconds))
            {
                segment.Color = Color.White.WithAlpha(float.Lerp(1, FaintestAlpha, AlphaCurve.Evaluate(t)));
                yield return Wait.NextFrame;
            }
        }
        while (isLooping);
    }
}
