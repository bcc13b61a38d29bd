using Quorvale.Game.Events;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

public sealed partial class MainView
{
    private const float Margin = 26;
    private const float BelowTopBar = -140;

    /// <summary>The width of the pass's swinging arrow.</summary>
    private const float PassArrowRoom = 130;

    /// <summary>How far from the window's left the quest column and a gap beside it reach.</summary>
    private const float QuestColumnRoom = 176;

    /// <summary>The gap between the window's right edge and the offers.</summary>
    private const float RightMargin = 38;

    // The events' buttons, the train's first, side by side under the top bar and up to the offers at the right. A column of
    // them at the left or right would stand over the signs along the island's sides (the dock's among them) wherever the
    // player left the camera. They hang down into the middle of the map's view, as the offers beside them do, so a launch
    // keeps the items off them. Pixies keep their lanes off the column of standing offers under the top bar's right end,
    // as off the quests'.
    private readonly SceneObject buttonPerent = new SceneObject("Event buttons").With(new ColumnsLayout { Gap = ButtonGap }, new MapOverhang());
    private readonly SceneObject passArrowRoom = Spacer(PassArrowRoom).Inactive();
    private readonly Label dailyTaskText = Outlined("Tasks", TextSize.Small);
    private readonly Label boatTimerText = Outlined(LocalizationKeyConstant.Boat, TextSize.Small);
    private readonly PiggyBankButton piggyBankButton = Make(new PiggyBankButton()).Inactive();
    private readonly TreasureTrainButton treasureTrainButton = Make(new TreasureTrainButton()).Inactive();
    private readonly ExclamationMarkAnimationView dailyTaskExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView adRewardTaskExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView minesExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView discoveryExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView marketExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView orderExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());

    private readonly Dictionary<MainUIPointer, SceneObject> pointers = new()
    {
        [MainUIPointer.Market] = ButtonArrow(Anchor.Top),
        [MainUIPointer.Boat] = ButtonArrow(Anchor.Top),
        [MainUIPointer.RecipeOrder] = ButtonArrow(Anchor.Top),
        [MainUIPointer.Mine] = ButtonArrow(Anchor.Top),
        [MainUIPointer.AdRewardPass] = ButtonArrow(Anchor.Left),
    };

    private PushButton orderButton = null!;
    private PushButton travelButton = null!;
    private PushButton boatButton = null!;
    private PushButton adrewardTaskButton = null!;
    private PushButton decoyOfferButton = null!;
    private PushButton permanentOfferButton = null!;
    private PushButton restoreButton = null!;
    private SceneObject topRight = null!;

    protected override SceneObject Build()
    {
        var hud = Overlay(
            QuestColumn(630).At(Anchor.TopLeft, 8, BelowTopBar + 8),
            topRight = Row(
                ButtonGap,
                buttonPerent.Containing(treasureTrainButton).At(Anchor.Top),
                OfferButtunPerent.With(new MapOverhang()).At(Anchor.Top),
                passArrowRoom,
                StandingOffers().With(new HudColumn()).At(Anchor.Top))
                .At(Anchor.TopRight, -RightMargin, BelowTopBar),
            GoalButtons().At(Anchor.BottomLeft, Margin, Margin + 8),
            TradeButtons().At(Anchor.BottomRight, -Margin, Margin + 8),
            DeveloperTools().At(Anchor.Top, y: BelowTopBar));
        AttachTutorialParts(nameof(MainView), hud);
        buttonPerent.Get<ColumnsLayout>()!.MaxHeight = EventColumnHeight;
        return hud;
    }

    /// <summary>
    /// The height an event column may take: one button's, so that each column holds one and the buttons stand side by side
    /// with their tops in line; when more are up than fit between the quest column and the offers, that of as many rows as
    /// they need, so that none reaches over the quests or out of the window.
    /// </summary>
    private float EventColumnHeight()
    {
        var buttons = buttonPerent.Children.Where(child => child is { IsActiveSelf: true, HasRect: true }).Select(child => child.Rect.Preferred).ToList();
        if (buttons.Count == 0)
        {
            return HudButtonSize;
        }

        // The rest of the row (the offers, the pass's arrow and the gaps) does not change with the way the buttons are set.
        var offers = topRight.Rect.Extent.X - buttonPerent.Rect.Extent.X;
        var room = Object.Rect.Extent.X - QuestColumnRoom - RightMargin - offers;
        var widest = buttons.Max(button => button.X);
        var perRow = Math.Max(1, (int)((room + ButtonGap) / (widest + ButtonGap)));
        var rows = (buttons.Count + perRow - 1) / perRow;
        return rows == 1 ? HudButtonSize : (rows * buttons.Max(button => button.Y)) + ((rows - 1) * ButtonGap);
    }

    private static PushButton Marked(PushButton button, ExclamationMarkAnimationView badge, SceneObject? arrow = null)
    {
        button.Face.AddChild(badge);
        return button.Containing(arrow).At(Anchor.Bottom);
    }

    private SceneObject GoalButtons() => Row(
        ButtonGap,
        Marked(
            HudButton("Tasks", Icon("icons/daily-tasks", 85), dailyTaskText, OnDailyTaskButtonClick),
            dailyTaskExclamationMarkAnimationView),
        Marked(HudButton("Book", "icons/book", OnDiscoveryButtonClick), discoveryExclamationMarkAnimationView),
        restoreButton = HudButton("Restore", "icons/cloud-restore", OnRestoreButtonClick).Inactive(),
        travelButton = HudButton("Travel", "icons/valley", OnTravelButtonClick).Inactive(),

        // It would take the player to the valley whether or not it is open; the travel view is the way there.
        HudButton("Animals", "icons/paw", OnLoadMetaButton).Inactive());

    private SceneObject TradeButtons() => Row(
        ButtonGap,
        // The special chests are sold on the event maps; the island keeps the button hidden.
        HudButton("Chests", "shop/chest-closed", OpenSpecialChestView).At(Anchor.Bottom).Inactive(),
        boatButton = HudButton("Boat", Icon("icons/boat", 85), boatTimerText, OnBoatButton)
            .Containing(pointers[MainUIPointer.Boat]).At(Anchor.Bottom).Inactive(),
        Marked(HudButton("Mines", "icons/mine", OnMineButton), minesExclamationMarkAnimationView, pointers[MainUIPointer.Mine]),
        orderButton = Marked(
            HudButton("Orders", "icons/order", OnOrderButton), orderExclamationMarkAnimationView, pointers[MainUIPointer.RecipeOrder]),
        Marked(
            HudButton("Market", "icons/market", OnMarketButtonClick, 140, Tone.Green),
            marketExclamationMarkAnimationView,
            pointers[MainUIPointer.Market]));

    private SceneObject StandingOffers() => Column(
        ButtonGap,
        adrewardTaskButton = Marked(
            HudButton("Videos", "icons/ad-pass", OnAdRewardTaskButtonClick, tone: Tone.Violet),
            adRewardTaskExclamationMarkAnimationView,
            pointers[MainUIPointer.AdRewardPass]).Inactive(),
        piggyBankButton,
        permanentOfferButton = HudButton("Deals", "icons/offer", OnPermanentOfferButtonClick, tone: Tone.Gold).Inactive(),
        decoyOfferButton = HudButton("Refill", "shop/energy-1", null, tone: Tone.Gold).With(new EnergyOfferUIButton()).Inactive());
}
