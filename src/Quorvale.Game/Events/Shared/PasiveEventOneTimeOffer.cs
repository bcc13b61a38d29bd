using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// After an event has ended, sells the stage in progress for gems. Closing it declines; the caller's buy action spends
/// the gems and hides it on success, so a refused spend leaves it open.
/// </summary>
public sealed class PasiveEventOneTimeOffer : BaseView
{
    public const string TitleTerm = "So Close";

    private readonly List<SoClosePopUpConfig> soClosePopUpConfigs = [];
    private Label titleText = null!;
    private PushButton buyButton = null!;
    private Action? okAction;

    /// <summary>The stage on offer.</summary>
    public EventRewardConfig? eventRewardConfig;

    public IReadOnlyList<SoClosePopUpConfig> SoClosePopUpConfigs => soClosePopUpConfigs;

    /// <summary>The gem price of the stage on offer.</summary>
    public string? GemOfferText => buyButton.Label.Text;

    public void Show(EventRewardConfig eventRewardConfig, bool isTicketBuy, Action okAction)
    {
        this.eventRewardConfig = eventRewardConfig;
        soClosePopUpConfigs[0].Set(eventRewardConfig.GetNormalRewardSprite(), eventRewardConfig.normalRewardsize);
        if (isTicketBuy)
        {
            soClosePopUpConfigs[1].Set(eventRewardConfig.GetTicketRewardSprite(), eventRewardConfig.ticketRewardsize);
        }

        titleText.Text = MergeLocalization.GetTranslate(TitleTerm) ?? TitleTerm;
        buyButton.Label.Text = $"{Constant.GemsIcon} {eventRewardConfig.rewardBuyPriceInGem}";
        this.okAction = okAction;
        Show();
    }

    public void OnBuyOfferButtonClick() => okAction?.Invoke();

    public override void Hide()
    {
        okAction = null;
        base.Hide();
    }

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        soClosePopUpConfigs.ForEach(entry => entry.Object.SetActive(false));
    }

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            Caption("Buy the last stage and collect its rewards!"),
            Row(gap: 40, Entry(), Entry("icons/golden-ticket")),
            buyButton = TextButton(null, Tone.Green, OnBuyOfferButtonClick).Named("Buy"));

    private SceneObject Entry(string? mark = null)
    {
        var (picture, text) = (ItemIcon(140), Outlined());
        var entry = Column(gap: 6, mark is null ? null : Icon(mark, 48), picture, text).Inactive();
        soClosePopUpConfigs.Add(new SoClosePopUpConfig(entry, picture, text));
        return entry;
    }
}

/// <summary>One reward of the so-close offer: the entry, its picture and its count.</summary>
public sealed class SoClosePopUpConfig(SceneObject entry, Image rewardImage, Label rewardText)
{
    public readonly Image rewardImage = rewardImage;
    public readonly Label rewardText = rewardText;

    public SceneObject Object { get; } = entry;

    public void Set(Engine.Assets.Picture? sprite, int count)
    {
        rewardImage.Sprite = sprite;
        rewardText.Text = "x " + count;
        Object.SetActive(true);
    }
}
