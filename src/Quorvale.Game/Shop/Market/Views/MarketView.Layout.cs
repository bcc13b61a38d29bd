namespace Quorvale.Game.Shop;

public sealed partial class MarketView
{
    private const float ShelfWidth = 1320;

    /// <summary>
    /// The bubble of the visit's purchases stands larger than other views' corners hold it, so that what it shows reads in the
    /// smallest window.
    /// </summary>
    private const float BubbleScale = 0.6f;

    /// <summary>The strip under the shelf holds the bubble of the visit's purchases whole, clear of the frame below it.</summary>
    private const float StripHeight = (UIRewardBubble.Size * BubbleScale) + 25;

    /// <summary>The shelf's height: its cards, with room below them for the scroll bar of a long shelf.</summary>
    private const float ShelfHeight = 520;

    /// <summary>
    /// How far below the window's middle the panel stands. The market's panel is taller than most, and stands lower than
    /// they do: its title then lies below the HUD's counters, as other panels' titles do, and the coins that a purchase
    /// spends or a pack brings count in sight.
    /// </summary>
    private const float PanelDrop = 62;

    private readonly Dictionary<MarketTabType, PushButton> tabButtons = [];
    private readonly Dictionary<MarketTabType, SceneObject> tabNotifyIcon = [];
    private ScrollView scrollRect = null!;
    private SceneObject resetMarketTimerinfoBar = null!;
    private Label purchaseCoinGO = null!;
    private Label timerText = null!;

    protected override SceneObject Build() =>
        Dialog("Market", onClose: OnHideButtonClick,
            Row(gap: 18, tabs.Select(TabButton)),
            scrollRect = ScrollRow(ShelfWidth, ShelfHeight, Row(gap: 0, tabs.Select(tab => tab.page))),
            Layered(
                Spacer(ShelfWidth, StripHeight),
                purchaseCoinGO = Caption("Trade Gems For Coins"),
                resetMarketTimerinfoBar = Row(gap: 30,
                    Caption("New Stock In"),
                    Counter(Icon("icons/timer", 64), timerText = Outlined(), 260),
                    TextButton("Restock For Gems", Tone.Gold, OnResetButtonClick, 320, 80).Named("Reset")
                        .Configure(button => button.Label.SetParameter("AMOUNT", resetMarketGemsAmount))),
                // The bubble of this visit's purchases sits beside the restock button.
                RewardBubbleObject.InCorner(lift: 0, BubbleScale)))
        .Configure(dialog => dialog.SelfAndDescendants().First(part => part.Name == nameof(Panel)).At(Anchor.Center, y: -PanelDrop));

    private PushButton TabButton(MarketTabConfig tab)
    {
        var button = tabButtons[tab.type] = Tab(tab.nameText, () => OnTabButton((int)tab.type), 260).Named(tab.type.ToString());
        if (tab.hasNotifyIcon)
        {
            tabNotifyIcon[tab.type] = button.Face.AddChild(Badge().Inactive());
        }

        return button;
    }
}
