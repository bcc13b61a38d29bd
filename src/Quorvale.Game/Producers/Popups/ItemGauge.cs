namespace Quorvale.Game.Producers;

/// <summary>
/// A small bar that stands with an item on the map. It starts hidden and never stops the pointer. It is drawn with its item, over
/// the item's own picture, so that what stands in front of the item covers its bar too.
/// </summary>
public abstract class ItemGauge : Component
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>Its place among its item's pictures: above them all.</summary>
    private const int OverItsItem = 100;

    private Tween? showTween;
    private Tween? hideTween;

    public void KillAllTween()
    {
        showTween?.Kill();
        hideTween?.Kill();
    }

    protected abstract INode Build();

    protected sealed override void OnAttach()
    {
        Object.Inactive().AddChild(WorldCanvas(Build(), order: OverItsItem).Configure(canvas => canvas.IgnoresSortingGroup = false));
        Object.With(new MapMark(() => hideTween is not { IsRunning: true }, () => 1));
        Object.LocalScale = Vector3.Zero;
    }

    protected void ScaleIn()
    {
        KillAllTween();
        Object.SetActive(true);
        showTween = Object.ScaleTo(1, ScaleSeconds).Eased(Ease.InOutExpo);
    }

    protected void ScaleOut()
    {
        KillAllTween();
        hideTween = Object.ScaleTo(0, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(() => Object.SetActive(false));
    }
}
