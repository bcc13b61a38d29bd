/*
 * Lays out the ad chest dialog and keeps the preview and the three buttons for Show to fill in.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

public sealed partial class AdChestOpenView
{
    private const float ButtonWidth = 244;

    private readonly ChestPreview preview = Make(new ChestPreview());
    /// <summary>
    /// The buttons are assigned in Build, so nothing may touch them earlier. The two for payment
    /// start without text because Show writes their prices.
    /// </summary>
    private PushButton adButton = null!;
    private PushButton gemButton = null!;
    private PushButton coinButton = null!;

    protected override SceneObject Build() =>
        Dialog(preview.TitleText, onClose: OnCloseButtonClick,
            preview,
            Row(gap: 20,
                adButton = TextButton("Watch To Open", Tone.Violet, OnAdButtonClick, ButtonWidth).Named("Watch"),
                coinButton = TextButton(null, Tone.Green, OnCoinsButtonClick, ButtonWidth).Named("PayCoins"),
                gemButton = TextButton(null, Tone.Gold, OnGemsButtonClick, ButtonWidth).Named("PayGems")));
}
