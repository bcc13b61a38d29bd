using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Meta;

/// <summary>The buttons around the animal map.</summary>
public sealed class MetaMainView : BaseMainView
{
    private const float Margin = 26;
    private const float BelowTopBar = -140;
    private const int StorageLessonHeldFrom = 604;
    private const int StorageLessonHeldTo = 606;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    /// <summary>Items are carried onto it to be stored.</summary>
    public MetaStorageButton StorageButton { get; private set; } = null!;

    public PushButton StarterOfferButton { get; private set; } = null!;

    public void OnTravelButtonClick() => Views.FindView<TravelView>()?.Show();

    public void OnDiscoveryButtonClick() => Views.FindView<DiscoveryView>()?.Show();

    public void OnMarketButtonClick() => Views.FindView<MarketView>()?.Show((int)MarketTabType.MetaItem);

    /// <param name="canOpenView">Also opens the wake-up offer.</param>
    public void SetMetaStarterOfferButton(bool isActive, bool canOpenView)
    {
        StarterOfferButton.SetActive(isActive);
        if (canOpenView)
        {
            OnStarterOfferButtonClick();
        }
    }

    public void OnStarterOfferButtonClick() => Views.FindView<MetaIAPCharacterWakeUP>()?.ShowView(null);

    /// <summary>Held while the storage lesson runs the steps that reopen the storage themselves.</summary>
    public void OnStorageButtonClick()
    {
        if (MetaTutorialManager.Current is not { IsTutorialComplete: false, CurrentPosition: >= StorageLessonHeldFrom and <= StorageLessonHeldTo })
        {
            StorageButton.OnStorageButtonClick();
        }
    }

    // TODO(Meta): the trade, feed and basket buttons, with their views, and the badges of the book and the market.
    protected override SceneObject Build()
    {
        StarterOfferButton = HudButton("Wake-up Gift", "icons/gift", OnStarterOfferButtonClick);
        StarterOfferButton.SetActive(false);
        OfferButtunPerent.AddChild(StarterOfferButton);
        var hud = Overlay(
            QuestColumn().Sized(152, 630).At(Anchor.TopLeft, 8, BelowTopBar + 8),
            OfferButtunPerent.At(Anchor.TopRight, -38, BelowTopBar),
            Row(ButtonGap, HudButton("Travel", "icons/island", OnTravelButtonClick),
                StorageButton = Make(new MetaStorageButton(OnStorageButtonClick))).At(Anchor.BottomLeft, Margin, Margin + 8),
            Row(ButtonGap, HudButton("Book", "icons/book", OnDiscoveryButtonClick),
                HudButton("Market", "icons/market", OnMarketButtonClick, 140, Tone.Green)).At(Anchor.BottomRight, -Margin, Margin + 8));
        AttachTutorialParts(nameof(MetaMainView), hud);
        return hud;
    }
}
