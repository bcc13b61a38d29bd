using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

public sealed partial class FactoryMineSlot
{
    private const float ButtonWidth = 226;
    private const float PopSeconds = 0.35f;
    private const float RaysSeconds = 0.45f;
    private const float RaysScale = 1.4f;
    private const float ReorderDelay = 0.2f;

    /// <summary>
    /// Over the left end of the button, clear of what the slot shows over it: the gnome's hammer and the kind on the find lie
    /// to the right, and the hourglass and its countdown in the middle.
    /// </summary>
    private static readonly Vector2 PointerSpot = new(-100, 136);

    /// <summary>
    /// The kind of what the find holds, shown on the find's corner as a tag of it, the one place in the slot where it tells
    /// something: beside the find it was taken for a second find.
    /// </summary>
    private readonly Image upgrade = Icon(64);
    private readonly Puppet builderImage = Figure(Picture.Get("characters/gnome"), 180);
    private readonly Image lockImage = Icon("icons/lock", 96);
    private readonly Image doneImage = Icon("icons/check", 110);
    private readonly Image forSaleImage = Icon("icons/plus", 110);
    private readonly Image claimImage = Icon(170);
    private readonly Image raysImage = Rays(170);
    private readonly Image timerIcon = Spinner().Sized(96, 96);
    private readonly Label itemBuildTimerText = Caption();
    private readonly SceneObject premiumRing = Cover(Theme.GoldRim);
    private readonly PointerArrowConfig slotTutorialPointer = Make(new PointerArrowConfig(ArrowDirection.Down));
    private PushButton mineTextPerent = null!;
    private PushButton gemsTextPerent = null!;
    private PushButton claimButton = null!;
    private PushButton adButton = null!;
    private PushButton oneTimeAdSlot = null!;
    private PushButton permanentSlot = null!;

    private bool IsUnused => slot is { HasPendingReward: false, IsClaim: false, IsAnyTimerTicking: false };

    public void BuilderInitAnimation() => Pop(builderImage, 1, PopSeconds);

    /// <summary>The find waiting in the slot claims with a click on it, as with the Claim button under it.</summary>
    private void LetTheFindClaim()
    {
        claimImage.IsRayTarget = true;
        claimImage.Object.Add(new ClickOnFind(this));
    }

    protected override SceneObject Build() =>
        Spacer(262, 300).On(slot.mineSlotType == MineSlotType.NormalSlot ? Theme.Well : Theme.HighlightedWell).Containing(
            premiumRing,
            raysImage.Pinned(Anchor.Center, y: 36),
            claimImage.Pinned(Anchor.Center, y: 36).Containing(upgrade.Pinned(Anchor.BottomRight, -49, 37)),
            forSaleImage.Pinned(Anchor.Center, y: 30),
            builderImage.Pinned(Anchor.Center, y: 38),
            doneImage.Pinned(Anchor.Center, y: 30),
            timerIcon.Pinned(Anchor.Center, y: 58),
            itemBuildTimerText.Pinned(Anchor.Center, y: -28),
            lockImage.Pinned(Anchor.Center, y: 30),
            mineTextPerent = FootButton("Start Slot", Tone.Green, OnBuildClick),
            gemsTextPerent = FootButton("Finish Slot", Tone.Gold, OnGemsButtonClick),
            claimButton = FootButton("Claim Slot", Tone.Green, OnClaimButton, LocalizationKeyConstant.CLAIM),
            oneTimeAdSlot = FootButton("Watch To Start", Tone.Violet, OnOneTimeAdButtonClick, "Mine Watch To Start"),
            permanentSlot = FootButton("Buy Slot", Tone.Gold, OnPermanentGemBtoonClick),
            adButton = RoundButton("Watch To Finish", "icons/video", OnAdButtonClick, 66, Tone.Violet).Pinned(Anchor.TopRight, -44, -44),
            slotTutorialPointer);

    private static PushButton FootButton(string name, Tone tone, Action onClick, string? term = null) =>
        SmallButton(term, tone, onClick, ButtonWidth).Named(name).At(Anchor.Bottom, y: 16);

    private static void Pop(INode part, float scale, float seconds)
    {
        part.Object.LocalScale = Vector3.Zero;
        part.ScaleTo(scale, seconds).Eased(Ease.OutBack);
    }

    private static string Priced(string term, string icon, int amount) => $"{MergeLocalization.GetTranslate(term)} {icon}{amount}";

    private static void SetShown(bool isShown, params ReadOnlySpan<INode> parts)
    {
        foreach (var part in parts)
        {
            part.Object.SetActive(isShown);
        }
    }

    /// <summary>
    /// Whether a start of the slot takes one of the round's starts. The video's slot starts without one, and buying the bought
    /// slot brings its own.
    /// </summary>
    private bool TakesAStart => slot.mineSlotType == MineSlotType.NormalSlot || slot is { mineSlotType: MineSlotType.GemBuySlot, isGemSlotBuy: true };

    // Each slot reads as what it is: a gnome waits to start it, an hourglass works it, a find waits to be claimed, a tick tells
    // that it has worked in this round, and a padlock alone that it waits for the rebuild, as the mine is being rebuilt or the
    // round has no start left for it.
    private void SetLayout()
    {
        SetUpgrades();
        SetSlotLocked();
        if (mine.IsMineBuilding || (!mine.CanBuildItems && IsUnused && TakesAStart))
        {
            return;
        }

        SetTutorialPointer();
        switch (slot.mineSlotType)
        {
            case MineSlotType.NormalSlot:
                SetNormalSlot();
                break;
            case MineSlotType.AdSlot:
                SetAdSlot();
                break;
            case MineSlotType.GemBuySlot:
                SetGemBuySlot();
                break;
        }
    }

    private void SetUpgrades() => upgrade.Sprite = ItemCatalogManager.Instance.GetItemRender(mine.Config.rewardSpriteItemID, 1);

    /// <summary>
    /// Until the first find is claimed, the first slot's arrow points at its button while pressing it is the way on: to start
    /// the slot, and to claim its find. While the slot works the button finishes it for gems, and the player only waits.
    /// </summary>
    private void SetTutorialPointer()
    {
        if (IsTutorialSlot && !isMineSlotTutorialComplete && !slot.IsAnyTimerTicking)
        {
            slotTutorialPointer.Show(Anchor.Bottom, PointerSpot);
        }
    }

    private void SetAdButton(bool isActive) => adButton.SetActive(isActive);

    private void SetSlotLocked()
    {
        SetShown(false, builderImage, doneImage, forSaleImage, claimImage, raysImage, timerIcon, itemBuildTimerText, premiumRing);
        SetShown(false, mineTextPerent, gemsTextPerent, claimButton, adButton, oneTimeAdSlot, permanentSlot);
        lockImage.SetActive(true);
        slotTutorialPointer.Hide();
    }

    private void SetNormalSlot()
    {
        mineTextPerent.Label.Text = Priced("Mine", Constant.EnergyIcon, mine.CurrentMineData.cutEnergy);
        claimImage.Sprite = mine.GetRewardRender();
        SetShown(IsUnused, mineTextPerent, builderImage);
        SetShown(slot.IsAnyTimerTicking, itemBuildTimerText, timerIcon, gemsTextPerent);
        SetShown(slot.HasPendingReward, claimButton, claimImage, raysImage);
        SetShown(slot is { IsClaim: true, HasPendingReward: false }, doneImage);
        lockImage.SetActive(false);

        // Priced at once: until its first tick, the row would otherwise finish any production for nothing.
        if (slot.IsAnyTimerTicking)
        {
            SetTime(slot.RemainTime);
        }
    }

    private void SetAdSlot()
    {
        if (slot.isAdWatched || !slot.CanReBuildMine())
        {
            SetNormalSlot();
            return;
        }

        lockImage.SetActive(false);
        SetShown(true, oneTimeAdSlot, builderImage);
    }

    private void SetGemBuySlot()
    {
        premiumRing.SetActive(true);
        if (slot.isGemSlotBuy)
        {
            Tween.Delay(this, ReorderDelay, Object.BringToFront);
            SetNormalSlot();
            return;
        }

        lockImage.SetActive(false);
        permanentSlot.Label.Text = Priced(LocalizationKeyConstant.BUY, Constant.GemsIcon, slot.Config.gemBuyCount);
        SetShown(true, permanentSlot, forSaleImage);
    }

    private sealed class ClickOnFind(FactoryMineSlot slot) : Component, IClickHandler
    {
        public void OnPointerClick() => slot.OnClaimButton();
    }

    private void ClaimRewardInitAnimation()
    {
        Pop(claimImage, 1, PopSeconds);
        Pop(raysImage, RaysScale, RaysSeconds);
    }
}
