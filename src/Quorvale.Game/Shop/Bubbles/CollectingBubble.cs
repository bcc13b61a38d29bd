using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Shop;

/// <summary>
/// Gathers all that a view hands out during one opening into one bubble. The bubble is saved as it fills,
/// and appears on the map when the view closes.
/// </summary>
public sealed class CollectingBubble : Widget
{
    private const float FlightSeconds = 0.7f;
    private const float LeaveSeconds = 0.14f;
    private const float LeaveScale = 0.7f;
    private const float CornerScale = 0.5f;

    /// <summary>The breadth and height of the bubble in a view's corner.</summary>
    public const float CornerSize = UIRewardBubble.Size * CornerScale;

    private readonly UIRewardBubble shown;
    private BaseRewardBubble? bubble;

    // A press on the bubble takes what it holds, as on the map: the view that shows it closes and hands it over.
    public CollectingBubble() => shown = Make(new UIRewardBubble { OnPress = () => Object.GetInParents<BaseView>()?.TakeGift() }).Inactive();

    /// <summary>
    /// The bubble small at the right end of a strip along the bottom of its view, inside the view's frame, where it hides
    /// nothing that the view offers. A strip at least <see cref="CornerSize"/> high holds it whole.
    /// </summary>
    /// <param name="lift">How far above the strip's middle the bubble sits.</param>
    /// <param name="scale">Its share of its full size, for a strip that holds a larger one.</param>
    public SceneObject InCorner(float lift, float scale = CornerScale) =>
        // The bubble shrinks about its middle, which stands half its shrunk breadth in: its painted right edge meets the strip's.
        Layered(this).Pinned(Anchor.Right, -UIRewardBubble.Size * scale / 2, lift)
            .Configure(corner => corner.LocalScale = new Vector3(scale));

    /// <summary>Call when the view opens.</summary>
    public void Begin()
    {
        Release();
        Tween.KillAll(shown);
        shown.At(Anchor.Center).SetActive(false);
    }

    public void Add(int itemId, int level, int count)
    {
        bubble ??= MapContext.Instance.Bubbles?.GetEmptyBubble() ?? throw new InvalidOperationException("This map has no bubbles.");
        bubble.InitWithReward(Enumerable.Range(0, count).Select(_ => new RewardConfig { itemID = itemId, level = level }));
    }

    /// <summary>Flies a copy of a picture into the bubble.</summary>
    public void FlyIn(Image source)
    {
        if (!shown.Object.IsActiveSelf)
        {
            shown.InitRewardBubble();
        }

        var copy = Object.AddChild(Icon(source.Sprite, 130).Pinned(Anchor.Center));
        copy.Position = source.Position;
        copy.JumpTo(Position, height: 1.2f, jumps: 1, FlightSeconds).Eased(Ease.InOutSine).OnComplete(() =>
        {
            shown.SetSprite(copy.Sprite);
            copy.Object.Destroy();
        });
    }

    /// <summary>Call when the view closes.</summary>
    public void Release()
    {
        bubble?.ComeOut();
        bubble = null;
    }

    /// <summary>Releases the bubble, while its picture glides to the middle of the closing view, where the real one appears.</summary>
    public void ReleaseTowards(INode view)
    {
        Release();
        shown.MoveTo(view.Object.Position, LeaveSeconds);
        shown.ScaleTo(LeaveScale, LeaveSeconds);
    }

    protected override SceneObject Build() => Layered(shown);
}
