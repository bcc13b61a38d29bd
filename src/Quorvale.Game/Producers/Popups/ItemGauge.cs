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

    public void KillAllTween()
    {
        showTween?.Kill();
        hideTween?.Kill();
    }

    protected abstract INode Build();

    protected sealed override void OnAttach()
    {
        Object.Inactive().AddChild(WorldCanvas(Build(), SortLayer.PickItem, UnderWhatFloats));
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
