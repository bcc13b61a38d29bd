using Quorvale.Game.Producers;

namespace Quorvale.Game.Board;

/// <summary>A tap spends the clover on the fog, even when there is none left.</summary>
public class MagicCloverItem(int size, bool isConfirmCollectViewShown) : BaseItem
{
    private SceneObject tapView = null!;
    private CollectableItemConfimationView? collectableItemConfimationView;

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (isConfirmCollectViewShown && ItemClickManager.AsksBeforeCollecting)
        {
            PopupOnDemand(ref collectableItemConfimationView).Show(MyItemID, Constant.MagicCloverIcon, size, HealArea);
        }
        else
        {
            HealArea();
        }
    }

    public void HealArea()
    {
        // The confirmation can still be answered while a clover that has been merged or spent shrinks away.
        if (MyCell.Item != this)
        {
            return;
        }

        AreaManager.Instance.HealArea(size, MyCell);
        SoundManager.Instance.PlaySfx(SFXType.Heal);
        MyCell.RemoveItem();
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        tapView.SetActive(!MyCell.IsBlock);
    }

    protected internal override void BuildParts()
    {
        var glitter = new ParticleEmitter(Particles.CloverGlitter) { PlayOnEnable = true, SortingOrder = 1 };
        tapView = Object.AddChild(Make(glitter).Placed(MapSpace.OnScreen(0, 0.4f))).Object;
    }
}
