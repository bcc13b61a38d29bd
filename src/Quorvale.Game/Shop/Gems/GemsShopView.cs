/*
 * Fills a grid with one slot for each pack that ShopManager returns, and destroys the slots once
 * the view has hidden, so the next opening starts with an empty grid.
 */
namespace Quorvale.Game.Shop;

/// <summary>The packs of gems and coins, built afresh at every opening.</summary>
public sealed class GemsShopView : BaseView
{
    private SceneObject parent = null!;

    /// <summary>
    /// Slots are made before the caller's action, which can thus rely on them.
    /// </summary>
    public override void Show(Action? action = null) => base.Show(() =>
    {
        SetSlot();
        action?.Invoke();
    });

    public void OnCloseButtonCLick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Gem Shop", OnCloseButtonCLick, ScrollList(1010, 800, parent = Grid(columns: 3, gap: 26)));

    protected override void OnViewHideDone() => CleanSlot();

    private void SetSlot()
    {
        foreach (var pack in ShopManager.Instance.GetShopConfig())
        {
            parent.AddChild(Make(new GemsShopSlotView())).Init(pack);
        }
    }

    private void CleanSlot() => parent.DestroyChildren();
}
