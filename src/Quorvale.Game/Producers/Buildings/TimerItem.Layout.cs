/*
 * Creates the parts of a building and switches them with its state. BuildParts must run before
 * anything that uses the ticker, the pop-ups or the signs, as those fields are null until then.
 * SetMaterial refreshes the castle sign and the worker hint, and MakeReadyItem calls ShowFinished.
 */
using Quorvale.Game.Events;

namespace Quorvale.Game.Producers;

public partial class TimerItem
{
    /// <summary>
    /// Exists before BuildParts, which hands it to both pop-ups so that they can clear its icons
    /// while open.
    /// </summary>
    private readonly ItemWokerNotifyHelper itemWokerNotifyHelper = Make(new ItemWokerNotifyHelper()).Placed(ItemSpots.Hint);
    private ItemTimeDetailView timeDetailView = null!;
    private BoosterEventItemTimeDetailView boosterEventItemTimeDetailView = null!;
    private TimerTicker timerTicker = null!;
    private SceneObject goArrowIndicator = null!;
    private SceneObject goItemHighlight = null!;

    protected internal override void BuildParts()
    {
        Object.Containing(
            itemWokerNotifyHelper,
            timeDetailView = Make(new ItemTimeDetailView(OnTimerButton, OnUseInstantBuilderClick, itemWokerNotifyHelper))
                .Placed(ItemSpots.Popup),
            boosterEventItemTimeDetailView =
                Make(new BoosterEventItemTimeDetailView(OnTimerButton, OnUseInstantBuilderClick, itemWokerNotifyHelper))
                    .Placed(ItemSpots.Popup),
            timerTicker = Make(new TimerTicker(OnSkipButton)).Placed(ItemSpots.Ticker),
            goArrowIndicator = MapSign("icons/castle", Tone.Gold).Placed(ItemSpots.Hint).Inactive(),
            goItemHighlight = Aura(Particles.Glitter, playOnEnable: true).Inactive().Object);
        // Added after the ticker is assigned, because the video badge registers on Timer in its
        // Init.
        this.WithBadges(new TimerItemAdNotification(), new TimerItemBoatNotification(), new BoosterTimerItemGoldenTimeEventNotification());
    }

    private void ShowFinished(bool isPlayParticle)
    {
        timerTicker.HideIfOpen();
        HideTimerDetailView();
        if (isPlayParticle)
        {
            VFXManager.Instance.PlaySpwanParticle(MyCell);
        }

        PlayInitAnimation(true);
        // SetMaterial turns this to grey on a blocked cell or while IsItemReady is false, so
        // MakeReadyItem sets that flag before it calls this method.
        SetMaterial(Material.Default, SortLayer.ItemLayer);
        itemWokerNotifyHelper.HideItemWokerNotify();
    }

    private void ShowCastleSign()
    {
        // A ready building that can still merge gets no sign, nor does one on a blocked cell.
        var pointsToCastle = !MyCell.isBlock && IsReadyToPutInCastle();
        goArrowIndicator.SetActive(pointsToCastle);
        goItemHighlight.SetActive(pointsToCastle);
    }

    private void ShowHintsIfIdle()
    {
        if (IsItemReadyAndIsTimerTick())
        {
            // The test comes first, because SetInstantWokerImage returns without choosing an icon
            // while it has none.
            itemWokerNotifyHelper.RegisterOnIsItemReady(IsItemReadyAndIsTimerTick);
            itemWokerNotifyHelper.SetInstantWokerImage();
        }
    }
}
