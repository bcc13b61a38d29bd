using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>Turns the pages of a sideways list on a swipe or an arrow key, wrapping round at both ends.</summary>
public sealed class ScrollTestView(ScrollView scrollRect, int viewCount, float scrollTime, swipe? swipe = null) : Component
{
    private const float SteepestSwipe = 0.5f;
    private const float RestSeconds = 1;

    private Vector2? firstPressPos;
    private bool isTurning;

    /// <summary>The index of the page in view.</summary>
    public int flag { get; set; }

    protected override void OnDisable() => isTurning = false;

    protected override void OnFrame()
    {
        var step = Keyboard.WasPressed(Key.Right) ? 1 : Keyboard.WasPressed(Key.Left) ? -1 : ReadSwipe();
        if (step != 0 && !isTurning && viewCount > 1)
        {
            StartRoutine(TurnTo((flag + step + viewCount) % viewCount));
        }
    }

    /// <summary>1 for a swipe to the left and -1 for one to the right, once for each press.</summary>
    private int ReadSwipe()
    {
        if (Pointer.Touch is not { } touch)
        {
            firstPressPos = null;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            firstPressPos = touch.Position;
        }
        else if (touch.Position - firstPressPos is { X: not 0 } moved && MathF.Abs(Vector2.Normalize(moved).Y) < SteepestSwipe)
        {
            firstPressPos = null;
            return -MathF.Sign(moved.X);
        }

        return 0;
    }

    private IEnumerator<Wait> TurnTo(int page)
    {
        (isTurning, flag) = (true, page);
        swipe?.runIt = false;
        var (from, to) = (scrollRect.NormalizedPosition, page / (viewCount - 1f));
        yield return Wait.For(
            StartRoutine(Progress.Play(scrollTime, share => scrollRect.NormalizedPosition = float.Lerp(from, to, share))));
        isTurning = false;
        yield return Wait.Seconds(RestSeconds);
        swipe?.runIt = true;
    }
}
