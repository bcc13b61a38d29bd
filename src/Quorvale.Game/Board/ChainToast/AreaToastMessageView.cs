using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Shows for a moment the whole chain of an item that the player holds still.</summary>
public sealed class AreaToastMessageView(BaseAreaToastMessageBehaviour toastMessageBehaviour, BaseDiscoveryItemInfoBehaviour infoBehaviour)
    : BaseView
{
    /// <summary>The most levels that the toast can show.</summary>
    public const int initPoolCount = 10;

    private const float ShowSeconds = 3;
    private const float SpringSeconds = 0.25f;
    private const float Gap = 14;
    private const float BoardHeight = 170;

    /// <summary>The room kept between the chain and a dialog or the window's edge.</summary>
    private const float Margin = 16;

    private SceneObject contentPerent = null!;
    private SceneObject spare = null!;
    private SceneObject[] rows = [];
    private Messageiteminfo[] instanceObjects = [];
    private bool canShowView = true;

    public override ViewLayer Layer => ViewLayer.Toasts;

    public void Show(int itemId, int level)
    {
        if (!canShowView)
        {
            return;
        }

        canShowView = false;
        Tween.Delay(this, ShowSeconds, Reset);
        if (toastMessageBehaviour.GetDiscoveryConfigUI(itemId) is not { } chain)
        {
            return;
        }

        foreach (var (entry, config) in instanceObjects.Zip(chain.itemConfigs))
        {
            var isHeld = config.itemId == itemId && config.itemLevel == level;
            entry.SetItemInfoUI(config, highlight: isHeld, isLast: config == chain.itemConfigs[^1]);
            entry.SetActive(true);
        }

        contentPerent.SetActive(true);
        Place(Math.Min(chain.itemConfigs.Count, instanceObjects.Length));
        contentPerent.LocalScale = Vector3.Zero;
        contentPerent.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack).Unscaled();
        Tween.Delay(this, ShowSeconds - SpringSeconds, () => contentPerent.ScaleTo(0, SpringSeconds).Eased(Ease.InBack).Unscaled());
    }

    protected override SceneObject Build()
    {
        instanceObjects = [.. Enumerable.Range(0, initPoolCount).Select(_ => Make(new Messageiteminfo(infoBehaviour)).Inactive())];
        rows = [Row(Gap, instanceObjects), .. Enumerable.Range(1, initPoolCount - 1).Select(_ => Row(Gap).Inactive())];
        return Overlay(
            contentPerent = Column(Gap, rows).Padded(18, 16).On(Theme.Card).At(Anchor.Bottom, y: BoardHeight).Inactive(),
            spare = Overlay().Inactive());
    }

    /// <summary>
    /// Over the board the chain lies in one row near the bottom. Asked for from inside a dialog, it lies where it covers none
    /// of the dialog: in one row below it where there is room, or else beside it in as many rows as the side needs.
    /// </summary>
    private void Place(int count)
    {
        if (count == 0)
        {
            return;
        }

        Arrange(count, count);
        contentPerent.At(Anchor.Bottom, y: BoardHeight);
        if (OpenViews.LastOrDefault(view => view.Layer == ViewLayer.Dialogs)?.Object.GetInChildren<Plate>()
                .FirstOrDefault(plate => plate.Style == Theme.Frame && plate.Object.IsActiveInHierarchy) is not { } frame)
        {
            return;
        }

        var screen = Object.Rect;
        screen.LayOutNow();
        var (low, high) = (ToViewSpace(frame.Object, frame.Object.Rect.Corner), ToViewSpace(frame.Object, frame.Object.Rect.Corner + frame.Object.Rect.Extent));
        var below = Math.Min(low.Y, high.Y) - screen.Corner.Y;
        var side = screen.Corner.X + screen.Extent.X - Math.Max(low.X, high.X);
        if (contentPerent.Rect.Extent.Y + (2 * Margin) <= below)
        {
            contentPerent.At(Anchor.Bottom, y: (below - contentPerent.Rect.Extent.Y) / 2);
            return;
        }

        for (var columns = count; columns > 0; columns--)
        {
            Arrange(count, columns);
            var size = contentPerent.Rect.Extent;
            if (size.X + (2 * Margin) <= side && size.Y + (2 * Margin) <= screen.Extent.Y)
            {
                contentPerent.At(Anchor.Right, x: -(side - size.X) / 2);
                return;
            }
        }

        Arrange(count, count);
    }

    /// <summary>Puts the chain's entries in rows of so many, in order, and measures the box.</summary>
    private void Arrange(int count, int columns)
    {
        foreach (var entry in instanceObjects)
        {
            entry.Object.SetParent(spare, keepWorldPose: false);
        }

        foreach (var (index, entry) in instanceObjects.Index())
        {
            entry.Object.SetParent(rows[Math.Min(index, count - 1) / columns], keepWorldPose: false);
            entry.SetRowEnd(index % columns == columns - 1);
        }

        foreach (var (index, row) in rows.Index())
        {
            row.SetActive(index * columns < count);
        }

        contentPerent.Rect.LayOutNow();
    }

    /// <summary>A point of an element in the view's own space, which covers the window.</summary>
    private Vector2 ToViewSpace(SceneObject element, Vector2 local) => Object.ToLocal(element.ToWorld(local.WithZ())).XY();

    private void Reset()
    {
        contentPerent.SetActive(false);
        Array.ForEach(instanceObjects, entry => entry.SetActive(false));
        canShowView = true;
    }
}
