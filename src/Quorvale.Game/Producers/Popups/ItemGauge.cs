using Quorvale.Game.Framework;

namespace Quorvale.Game.Producers;

/// <summary>
/// A small bar that stands with an item on the map. It starts hidden and never stops the pointer. It is drawn over every item
/// that stands on the map, as a tall crown in front of its own, which would hide it, and under what floats over them, as a
/// present bubble or an item being dragged, and under the bubbles that items show over themselves.
/// </summary>
public abstract class ItemGauge : Component
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>Its place among what floats over the items: under all of it.</summary>
    private const int UnderWhatFloats = -1;

    private Tween? showTween;
    private Tween? hideTween;
    private INode content = null!;
    private MapMark mark = null!;

    /// <summary>Whether a pop-up of its item stands in for the bar while it is open, and the bar comes back as that closes.</summary>
    private bool isStoodIn;

    /// <summary>
    /// Where the bar shows in the window once grown in, in window points counted from the bottom, or where it will show again
    /// once the pop-up that stands in for it closes; nothing while it is out for good.
    /// </summary>
    public Box? RestingScreenBox
    {
        get
        {
            if (!isStoodIn)
            {
                return mark.ScreenBox;
            }

            var scale = Object.LocalScale;
            Object.LocalScale = Vector3.One;
            var box = HudClearance.ScreenBoxOf(content.Object);
            Object.LocalScale = scale;
            return box;
        }
    }

    public void KillAllTween()
    {
        showTween?.Kill();
        hideTween?.Kill();
    }

    protected abstract INode Build();

    protected sealed override void OnAttach()
    {
        content = Build();
        Object.Inactive().AddChild(WorldCanvas(content, SortLayer.PickItem, UnderWhatFloats));
        Object.With(mark = new MapMark(() => hideTween is not { IsRunning: true }, () => 1));
        Object.LocalScale = Vector3.Zero;
    }

    protected void ScaleIn()
    {
        isStoodIn = false;
        KillAllTween();
        Object.SetActive(true);
        showTween = Object.ScaleTo(1, ScaleSeconds).Eased(Ease.InOutExpo);
    }

    /// <param name="forPopup">Whether it goes for a pop-up of its item that stands in for it while open.</param>
    protected void ScaleOut(bool forPopup = false)
    {
        isStoodIn = forPopup;
        KillAllTween();
        hideTween = Object.ScaleTo(0, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(() => Object.SetActive(false));
    }
}
