using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>The arrow that bobs over something on the map, with an optional caption.</summary>
public sealed class TutorialPointer : BaseItemPopup
{
    private const float ArrowSize = 104;
    private const float BobDepth = 30;
    private const float duration = 0.8f;

    private readonly Label lableText = Caption(size: TextSize.Small);
    private readonly Image pointerRect = Icon("icons/arrow-down", ArrowSize).At(Anchor.Top);
    private SceneObject lableBox = null!;
    private SceneObject popupRect = null!;
    private Tween? animationTween;

    public static Template<TutorialPointer> Template { get; } = new(() => Make(new TutorialPointer()));

    /// <summary>The offset that clears an item of one cell.</summary>
    public static Vector3 OverItem { get; } = new(0, 2.3f, 0);

    /// <summary>Puts an arrow on an item for as long as the item lives. An item that has one already gets none.</summary>
    public static TutorialPointer? AddTo(BaseItem item, Vector3 positionOffset, float rotation)
    {
        if (item.Object.GetInChildren<TutorialPointer>().Any())
        {
            return null;
        }

        var pointer = ITutorialManager.Required.TutorialPointerPrefab.Create(item.Object);
        pointer.Show(positionOffset, rotation, "");
        return pointer;
    }

    /// <param name="positionOffset">The point from which the arrow hangs, measured from the pointer's object.</param>
    /// <param name="rotation">The turn about that point, in degrees.</param>
    /// <param name="label">The caption, or nothing.</param>
    public void Show(Vector3 positionOffset, float rotation, string label)
    {
        lableBox.SetActive(label.Length > 0);
        lableText.Text = label;
        popupRect.Angle = rotation;

        // An item's own pop-up opens in the same place, and must cover the arrow.
        popupRect.GetInParents<Canvas>()!.Placed(positionOffset).SortingOrder = -1;
        Show();
        animationTween?.Kill();
        animationTween = Tween.Run(this, duration, t => pointerRect.Rect.AnchoredPosition = new Vector2(0, -BobDepth * t))
            .Eased(Curve.Bell).Looping();
    }

    public override void Hide(Action? onHideComplete = null)
    {
        animationTween?.Kill();
        base.Hide(onHideComplete);
    }

    public override bool AddToLastOpenView() => false;

    protected override SceneObject Build() => popupRect = Spacer().Containing(pointerRect, lableBox = Card(lableText).At(Anchor.Bottom));
}
