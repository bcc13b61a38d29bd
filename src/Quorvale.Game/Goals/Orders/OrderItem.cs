/*
 * Shows one hero's order as a clickable card and hands that hero to onSelect when clicked.
 * SetDetail must come first, because it stores the hero that the other methods read. From then on
 * the hero's tick and ready events redraw the marks through ShowProgress.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>One open order in the list: the hero, the dish, what it pays and how far it has come.</summary>
public sealed class OrderItem(Action<Character> onSelect) : Widget
{
    private const float RewardSide = 72;

    private readonly Plate backgroundImage = new() { Style = Theme.Card };
    private readonly Image heroImage = Icon(130);
    private readonly Image recipeImage = Icon(98);
    // Item pictures leave room around a small item; drawn as items, they read as the rewards beside the order do.
    private readonly Image[] rewardImages = [ItemIcon(RewardSide), ItemIcon(RewardSide), ItemIcon(RewardSide)];
    private readonly Image rightMakeobject = Icon("icons/check", 52).Pinned(Anchor.TopRight, -38, -38);
    private readonly Image timerObject = Icon("icons/hourglass", 52).Pinned(Anchor.TopRight, -38, -38);
    private readonly SceneObject redMark = Badge().Pinned(Anchor.TopRight, -36, -36);
    /// <summary>
    /// Null until SetDetail runs; selecting, clicking and the red mark all depend on it.
    /// </summary>
    private Character character = null!;

    public void SetDetail(Character hero)
    {
        character = hero;
        var rewards = hero.Recipe?.rewardData.GetRewardsSprites() ?? [];
        // There are three slots. With two rewards the third gets a null sprite and is switched
        // off; a fourth reward would not appear here.
        foreach (var (index, slot) in rewardImages.Index())
        {
            slot.Sprite = rewards.ElementAtOrDefault(index);
            slot.SetActive(index < rewards.Count);
        }

        (heroImage.Sprite, recipeImage.Sprite) = (hero.Render, hero.Recipe?.Render);
        hero.RegisterOnTimeTick(OnTimeTick);
        hero.RegisterOnItemReady(ShowProgress);
        ShowProgress();
    }

    public IReadOnlyList<Image> RewardImages => rewardImages;

    public void SetAsSelected(Character selected) => backgroundImage.Style = selected == character ? Theme.ChosenCard : Theme.Card;

    public void SetRedNotification() => redMark.SetActive(character.CanCook);

    public void OnButtonClick() => onSelect(character);

    /// <summary>
    /// The picture column is 3 × 72 + 4 = 220 wide: three reward icons and the two gaps of 2
    /// between them.
    /// </summary>
    protected override SceneObject Build() =>
        Clickable(
            "Order",
            Row(gap: 4, heroImage, Column(gap: 0, recipeImage, Row(gap: 2, rewardImages)).Sized(3 * RewardSide + 4), rightMakeobject, timerObject, redMark)
                .Sized(388, 184).With(backgroundImage),
            OnButtonClick).Object;

    private void OnTimeTick(TimeSpan remaining) => ShowProgress();

    /// <summary>
    /// Reads the hero's state afresh instead of keeping its own, so it can run on any event and in
    /// any order.
    /// </summary>
    private void ShowProgress()
    {
        rightMakeobject.SetActive(character.HasPendingReward);
        timerObject.SetActive(character.IsItemInProgress);
        SetRedNotification();
    }
}
