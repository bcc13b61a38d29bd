/*
 * Pairs a reward's picture with its chance, both set together by SetLayout.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>One possible reward with its chance.</summary>
public sealed class ChestRewardUiItemInfo : Widget
{
    private readonly Image itemImage = Icon(104);
    private readonly Label probabilityText = Caption(size: TextSize.Small).Sized(120);

    public void SetLayout(RewardWithProbability rewardWithProbability)
    {
        itemImage.Sprite = rewardWithProbability.rewardConfig.GetRewardSprite();
        // At most two decimals show and trailing zeros go, so 12.50 reads 12.5%, with a point
        // whatever the device's language.
        probabilityText.Text = FormattableString.Invariant($"{rewardWithProbability.probablityInPercentage:#.##}%");
    }

    protected override SceneObject Build() => Column(gap: 0, itemImage, probabilityText);
}
