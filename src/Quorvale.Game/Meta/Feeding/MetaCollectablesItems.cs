using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>Berries or a crop of the valley, which a tap puts into the feed basket, gathering every other of the listed chains with it.</summary>
public sealed class MetaCollectablesItems(int size) : MetaBaseItem
{
    public int Size => size;

    public override void OnItemClicked()
    {
        base.OnItemClicked();

        // The gathering taps each cell once more after a moment, by when the item may be gone; and off the valley there is no basket.
        if (MyCell.Item != this || MetaIngredientHelper.Current is not { } basket)
        {
            return;
        }

        VFXView.Instance.CollectableItemAnimation.StartAnimation(Position, size, Render, isReverseAnimation: false);
        basket.AddIngrediant(size);
        SoundManager.Instance.PlaySfx(SFXType.Coin);
        ItemClickManager.Current?.CollectAllIngredients();
        MyCell.RemoveItem(delay: 0.15f);
    }

    public override void OnItemPut(BaseCell? putCell)
    {
        base.OnItemPut(putCell);
        if (IsIngredient() && putCell?.Item is { } other && other != this && other.MyItemID == MyItemID)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.TapToCollect, Render);
        }
    }

    public bool IsIngredient() => MyItemID is not (ItemIDConstant.Coin or ItemIDConstant.Gems);
}

/// <summary>The kind "valley-collectable": a tap puts its feed into the basket.</summary>
[JsonKind("valley-collectable")]
public sealed record MetaCollectableDefinition : ItemDefinition
{
    /// <summary>The feed that it gives.</summary>
    public required int Size { get; init; }

    protected internal override BaseItem CreateItem() => new MetaCollectablesItems(Size);

    protected internal override void Check(ContentCheck check, string file, string path) =>
        check.Require(Size > 0, file, $"{path}.size", "a collectable gives at least 1 feed");
}
