using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Producers;

/// <summary>
/// A small bar that stands with an item on the map. It starts hidden and never stops the pointer. It is drawn over every item
/// that stands on the map, as a tall crown in front of its own, which would hide it, and under what floats over them, as a
/// present bubble or an item being dragged, and under the bubbles that items show over themselves. Drawn over every item, it
/// would hide the top of one that stands in front of its own, as a sheaf before a tree: there it stands up over its own
/// item's picture instead, which hides what stands behind it anyway, for as long as the item in front stays.
/// </summary>
public abstract class ItemGauge : Component
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>How far up on screen, in world units, the bar stands when it stands over its own item rather than under it.</summary>
    private const float Raise = 0.4f;

    /// <summary>The share of the bar over another item's picture that still leaves the bar under its item: a sliver of a rim.</summary>
    private const float Allowance = 0.05f;

    /// <summary>How often, in the clock's seconds, a bar that shows looks again at what stands around its item.</summary>
    private const float LookSeconds = 0.25f;

    /// <summary>The points across and up the bar at which it is looked whether another item's picture shows under it.</summary>
    private const int SamplesAcross = 10;

    private const int SamplesUp = 3;

    /// <summary>How many squares away an item may stand and still show under the bar.</summary>
    private const int Reach = 2;

    /// <summary>Its place among what floats over the items: under all of it.</summary>
    private const int UnderWhatFloats = -1;

    private Tween? showTween;
    private Tween? hideTween;
    private INode content = null!;
    private MapMark mark = null!;

    /// <summary>Whether a pop-up of its item stands in for the bar while it is open, and the bar comes back as that closes.</summary>
    private bool isStoodIn;

    /// <summary>Where the bar stands under its item, as its item placed it.</summary>
    private Vector3? under;

    private double lookedAt = double.NegativeInfinity;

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
        Rest();
        showTween = Object.ScaleTo(1, ScaleSeconds).Eased(Ease.InOutExpo);
    }

    protected override void OnFrame()
    {
        if (hideTween is not { IsRunning: true } && Time.ClockElapsed - lookedAt >= LookSeconds)
        {
            Rest();
        }
    }

    /// <summary>
    /// Stands the bar under its item, unless it would lie there over more than a sliver of another item's picture where that
    /// shows, and over its own item less so.
    /// </summary>
    private void Rest()
    {
        lookedAt = Time.ClockElapsed;
        if (Object.GetInParents<BaseItem>() is not { } owner || Object.Parent is not { } holder || Camera.Main is not { } camera
            || AreaManager.Current is not { } board || owner.MyCell is not { } cell)
        {
            return;
        }

        under ??= Object.LocalPosition;
        var over = under.Value + MapSpace.OnScreen(0, Raise);
        var scale = Object.LocalScale;
        Object.LocalScale = Vector3.One;
        var box = HudClearance.ScreenBoxOf(content.Object);
        Object.LocalScale = scale;
        var now = camera.WorldToScreen(holder.ToWorld(Object.LocalPosition));
        Box At(Vector3 place) => camera.WorldToScreen(holder.ToWorld(place)) - now is var shift ? box.Shifted(shift.X, shift.Y) : box;

        var own = owner.Pictures.ToList();
        var others = Enumerable.Range(-Reach, (2 * Reach) + 1)
            .SelectMany(x => Enumerable.Range(-Reach, (2 * Reach) + 1).Select(z => board.CellAt(new GridPoint(cell.Point.X + x, cell.Point.Z + z))?.Item))
            .OfType<BaseItem>().Where(item => item != owner && item.Object.IsActiveInHierarchy).Distinct().SelectMany(item => item.Pictures).ToList();
        if (others.Count == 0 || box.Width <= 0 || box.Height <= 0)
        {
            Object.LocalPosition = under.Value;
            return;
        }

        List<SpriteRenderer> pictures = [.. own, .. others];
        float Hidden(Box bar) =>
            Enumerable.Range(0, SamplesAcross * SamplesUp).Count(index => Renderer.FrontmostAt(new Vector2(
                bar.X + (bar.Width * ((index % SamplesAcross) + 0.5f) / SamplesAcross), bar.Y + (bar.Height * ((index / SamplesAcross) + 0.5f) / SamplesUp)), pictures) is { } front
                && !own.Contains(front)) / (float)(SamplesAcross * SamplesUp);
        var hiddenUnder = Hidden(At(under.Value));
        Object.LocalPosition = hiddenUnder <= Allowance || hiddenUnder <= Hidden(At(over)) ? under.Value : over;
    }

    /// <param name="forPopup">Whether it goes for a pop-up of its item that stands in for it while open.</param>
    protected void ScaleOut(bool forPopup = false)
    {
        isStoodIn = forPopup;
        KillAllTween();
        hideTween = Object.ScaleTo(0, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(() => Object.SetActive(false));
    }
}
