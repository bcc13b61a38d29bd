namespace Quorvale.Game.Goals;

/// <summary>A hand that carries the picture of an item.</summary>
public abstract class BaseHandPointer : Component
{
    protected const string HandKey = "icons/hand";

    /// <summary>The finger tip in the hand's picture, as a share of its size from the top left.</summary>
    protected static readonly Vector2 FingerTip = new Vector2(40, 8) / 128;

    private const float FadeSeconds = 0.1f;

    /// <summary>
    /// How solid the carried item is drawn. It is only the hand's picture of a move: at full strength it reads as one more item
    /// on the board, and a player counts it among the real ones.
    /// </summary>
    public const float GhostAlpha = 0.5f;

    protected abstract Visual itemSpriteRenderer { get; }

    protected abstract Visual handSpriteRenderer { get; }

    /// <summary>Whether the hand can be seen, even faintly, as it fades.</summary>
    public bool IsShown => handSpriteRenderer.Enabled && handSpriteRenderer.Color.A > 0;

    public abstract void SetHandItem(Picture? sprite);

    public void SetVisiable(bool visible)
    {
        ShowUnlessHeld();
        itemSpriteRenderer.FadeTo(visible ? GhostAlpha : 0, FadeSeconds);
        handSpriteRenderer.FadeTo(visible ? 1 : 0, FadeSeconds);
    }

    /// <summary>The hand goes on with its drag out of sight while a step's camera goes to its place (<see cref="GuideHold"/>).</summary>
    protected override void OnFrame() => ShowUnlessHeld();

    protected override void OnAttach()
    {
        ShowUnlessHeld();
        itemSpriteRenderer.Color = handSpriteRenderer.Color = Color.Clear;
        Object.Containing(itemSpriteRenderer, handSpriteRenderer);
    }

    private void ShowUnlessHeld() => itemSpriteRenderer.Enabled = handSpriteRenderer.Enabled = !GuideHold.IsHeld;
}
