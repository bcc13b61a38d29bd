namespace Quorvale.Game.Shop;

/// <summary>Drags bubbles about. A release soon after the press is a tap, even after a drag.</summary>
public sealed class BubbleMovement : BaseItemMovement
{
    private const float TapSeconds = 0.2f;

    private BaseRewardBubble? selectedBubble;
    private Tween? singleTapWaitTween;

    public override bool ItemPick(Vector3 position)
    {
        if (!GetRayHit(position, out var hit, itemLayerMask))
        {
            return false;
        }

        selectedBubble = hit.Object.Get<BaseRewardBubble>();
        selectedBubble?.OnPointerDown();
        singleTapWaitTween = Tween.Delay(this, TapSeconds, () => singleTapWaitTween = null);
        return true;
    }

    public override Vector3 ItemDrag(Vector3 position)
    {
        if (GetRayHit(position, out var hit, worldLayer))
        {
            selectedBubble?.SyncPosition(hit.Point);
        }

        return hit.Point;
    }

    public override void ItemPut(Vector3 position)
    {
        var tapped = singleTapWaitTween is null ? null : selectedBubble;
        OnTouchCancel();
        tapped?.OnClick();
    }

    public override void OnTouchCancel()
    {
        selectedBubble?.OnPointerUp();
        singleTapWaitTween?.Kill();
        (selectedBubble, singleTapWaitTween) = (null, null);
    }
}
