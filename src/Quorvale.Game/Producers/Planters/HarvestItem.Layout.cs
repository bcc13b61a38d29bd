/*
 * Draws the planter's state: the crop's picture and particles, and the sign above it.
 * SetCropRender and ShowCropSign work afresh from isReady, Pending and, for the picture,
 * isDeadCrop, so they have to run after those change.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

public sealed partial class HarvestItem
{
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.3f;

    private readonly HarvestTimerView harvestTimerView = Make(new HarvestTimerView()).Placed(ItemSpots.Popup);
    private readonly TutorialInfoPopup tutorialInfoPopup = Make(new TutorialInfoPopup("Planter Not Yet")).Placed(ItemSpots.Popup);

    /// <summary>Plays while the crop grows.</summary>
    private readonly ParticleEmitter deadtreeParticles = Aura(Particles.Sprouting);
    private readonly ParticleEmitter sparklingParticles = Aura(Particles.Glitter);
    private Tween? tweener;

    protected internal override void BuildParts()
    {
        base.BuildParts();
        Object.Containing(harvestTimerView, tutorialInfoPopup, deadtreeParticles, sparklingParticles);

        // The bar shows only on a dead crop, which has one step left.
        harvestFillbar.SetInitFillCount(1);
        harvestFillbar.SetFillBar(1);
    }

    private void SetCropRender()
    {
        // Crops still waiting for room keep the ripe look after isReady has gone false; death
        // overrides both.
        var isRipe = !isDeadCrop && (isReady || Pending.Any);
        ItemSprite!.Sprite = isDeadCrop ? planter.DeadCropSprite : isRipe ? planter.HarvestCropSprite : Render;
        sparklingParticles.SetPlaying(isRipe && !MyCell.IsBlock);
        deadtreeParticles.SetPlaying(!isRipe && !isDeadCrop);
    }

    private void ShowCropSign()
    {
        if (HasCropsToShow)
        {
            // The picture is the crop's first level whatever Pending holds, so this is no sign for
            // removal rewards.
            Pending.View.Show(ItemCatalogManager.Instance.GetItemRender(planter.RewardItemID, 0));
        }
        else
        {
            Pending.View.HideIfOpen();
        }
    }

    private void Shake()
    {
        // Repeated clicks leave a running shake alone, so that the scale changes don't pile up.
        if (tweener is not { IsRunning: true })
        {
            tweener = this.ShakeScale(ShakeStrength, ShakeSeconds);
        }
    }
}
