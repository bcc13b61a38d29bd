using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>Over an item, the next reward that it holds. A click on it counts as a tap on the item.</summary>
public class PendingRewardView : BaseItemPopup
{
    private readonly Image rewardImage = ItemIcon(88).Pinned(Anchor.Center);
    private SceneObject bubble = null!;

    public bool IsRed { get; private set; }

    public void Show(Picture? sprite)
    {
        rewardImage.Sprite = sprite;
        Tint(isRed: false);
        Show();
    }

    /// <summary>Marks the reward as one that found no room.</summary>
    public void SetRedBG() => Tint(isRed: true);

    public override void Hide(Action? onHideComplete = null)
    {
        Tint(isRed: false);
        base.Hide(onHideComplete);
    }

    public override bool AddToLastOpenView() => false;

    protected override SceneObject Build() =>
        Bobbing(Clickable("Collect", bubble = Bubble(Spacer(52, 58)).Containing(rewardImage), TapOwner));

    private void TapOwner()
    {
        // A step of the tutorial may have locked the cell, and a leaving item has none.
        if (Object.GetInParents<BaseItem>() is { MyCell.IsBlock: false } owner && owner.MyCell.Item == owner)
        {
            owner.OnItemClicked();
        }
    }

    private void Tint(bool isRed)
    {
        IsRed = isRed;
        foreach (var part in bubble.GetInChildren<Graphic>().Where(part => part != rewardImage))
        {
            part.Color = isRed ? Palette.Of(Tone.Red).Light : Color.White;
        }
    }
}
