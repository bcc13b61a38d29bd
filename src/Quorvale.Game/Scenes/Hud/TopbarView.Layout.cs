/*
 * Builds the bar along the top of the screen, with the profile and experience at the left, the
 * four counters in the middle and the corner buttons at the right, plus the shovel button at the
 * lower left. Labels, icons and badges are created as fields, and Build with its helpers puts them
 * in place. The fields set to null! are filled along the way, so nothing may use them before Build
 * has run. Counters are added to the object of the label or bar they drive. MainView.GetPointer
 * falls back on the arrows in Pointers when it has none of its own.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Scenes;

public sealed partial class TopbarView
{
    private const float StripHeight = 124;
    private const float CounterHeight = 54;
    /// <summary>
    /// Larger than CounterHeight, so an icon overhangs the track it is pinned to: 82 against 54.
    /// </summary>
    private const float CounterIconSize = 82;
    private const float CornerButtonSize = 84;

    private readonly Label energyCountText = Outlined();
    private readonly Label timerText = Outlined(size: TextSize.Small);
    private readonly Label coinCountText = Outlined();
    private readonly Label gemsText = Outlined();
    private readonly Label levelText = Outlined(size: TextSize.Large);
    private readonly Label xPText = Outlined(size: TextSize.Small);
    private readonly Label WokerText = Outlined();
    private readonly Label WorkerTimerText = Outlined(size: TextSize.Small);
    private readonly Image profileButtonImage = Icon("icons/account", 84);
    private readonly ScaleWithCurve profileButtonAnimation = new();
    private readonly ExtraWorkerHint extraWorkerPopup = Make(new ExtraWorkerHint()).Pinned(Anchor.Bottom, -120, -22);
    private readonly SceneObject coinIcon = Icon("icons/coin", CounterIconSize).Object;
    private readonly SceneObject gemsIcon = Icon("icons/gem", CounterIconSize).Object;
    private readonly SceneObject workerIcon = Icon("icons/worker", CounterIconSize).Object;
    private readonly SceneObject normalEnergyIcon = Icon("icons/energy", CounterIconSize).Object;
    private readonly SceneObject seasonalEventenergyFrame =
        Layered(Icon("icons/energy", 62)).Padded(8, 8).On(Theme.Round(Tone.Gold)).Inactive();
    /// <summary>
    /// Passed to Countdown as the backing of the energy timer, and hidden until a booster event
    /// calls for it.
    /// </summary>
    private readonly SceneObject boosterEventBgImage = Overlay().On(Theme.Round(Tone.Violet)).Inactive();
    private readonly SceneObject energyNotifyIcon = Badge().Pinned(Anchor.TopRight, -4, 2).Inactive();
    private readonly SceneObject extraWorkerNotifyIcon = Badge().Pinned(Anchor.TopRight, -4, 2).Inactive();
    private readonly SceneObject mailNotifyIcon = Badge().Pinned(Anchor.TopRight, -4, 2).Inactive();
    /// <summary>
    /// The hand sits inside a spacer. SetExtraBuilderPointer hands the spacer to the swing, so the
    /// icon keeps its own offset of -10, 20 within it.
    /// </summary>
    private readonly SceneObject pointer =
        Spacer().Pinned(Anchor.BottomRight).Containing(Icon("icons/hand", 96).At(Anchor.Top, -10, 20)).Inactive();

    private CurrencyCounter coin = null!;
    private CurrencyCounter gems = null!;
    private FillBarAnimation fillBarAnimation = null!;
    private SceneObject levelBadge = null!;
    private SceneObject energyIcon = null!;
    private EnergyCounter energy = null!;
    private SceneObject workerTimerParent = null!;
    private PushButton disableWorkerAddButton = null!;
    private PushButton addXpButton = null!;
    /// <summary>
    /// Empty rather than null at first, so it can be walked even before Build fills it.
    /// </summary>
    private List<TutorialObjectActivator> objectActivators = [];

    /// <summary>The hint arrows that lie in this bar.</summary>
    internal IReadOnlyDictionary<MainUIPointer, SceneObject> Pointers { get; } = new Dictionary<MainUIPointer, SceneObject>
    {
        [MainUIPointer.Energy] = HintArrow(Anchor.Bottom),
        [MainUIPointer.BuilderButton] = HintArrow(Anchor.Bottom),
        [MainUIPointer.SettingButton] = HintArrow(Anchor.Bottom),
    };

    protected override SceneObject Build()
    {
        // The amount is passed as a function, so the counter can read the current value each time
        // and is not left with the one from when the bar was built.
        coin = coinCountText.Object.Add(new CurrencyCounter(coinCountText, () => DataManager.Coin.Value));
        gems = gemsText.Object.Add(new CurrencyCounter(gemsText, () => DataManager.Gems.Value));

        var bar = Overlay(
            TopShade(StripHeight),
            Row(gap: 14, ProfileButton(), ExperienceBar()).Sized(0, StripHeight).At(Anchor.TopLeft, x: 24),
            Row(
                gap: 58,
                EnergyButton(),
                CounterButton("Coins", coinIcon, coinCountText, 226, OnCoinAddButton),
                CounterButton("Gems", gemsIcon, gemsText, 200, AddGems),
                WorkerCounter()).Sized(0, StripHeight).At(Anchor.Top, x: 104),
            Row(
                gap: 12,
                RoundButton("Bundles", "icons/bundle", OnProgressionBundleIAPButtonClick, CornerButtonSize),
                RoundButton("Mail", "icons/mail", OnMailButton, CornerButtonSize).Containing(mailNotifyIcon),
                RoundButton("Settings", "icons/settings", OnSettingButton, CornerButtonSize)
                    .Containing(Pointers[MainUIPointer.SettingButton]))
                .Sized(0, StripHeight).At(Anchor.TopRight, x: -24),
            HudButton("Shovel", "icons/shovel", OnRemoveItemButtonClick)
                .With(new GestureTrigger(OnRemovePointerDown, OnRemoveButtonDrag), new HudColumn()).At(Anchor.BottomLeft, 26, 182));
        // Comes after the bar is put together, so the activators are attached to a tree that
        // already holds the buttons placed above.
        objectActivators = TutorialObjectActivator.AttachAll(nameof(TopbarView), bar);
        return bar;
    }

    /// <summary>
    /// The whole track is the button, and the amount, plus sign and icon lie on its face. The
    /// amount's label gets the width less 92, so 226 for the coins leaves 134 and 176 for the
    /// workers leaves 84. A counter has to be wider than 92 to show any text.
    /// </summary>
    private static PushButton CounterButton(string name, SceneObject icon, Label amount, float width, Action onClick) =>
        Clickable(name, Spacer(width, CounterHeight).On(Theme.Track), onClick).Configure(button => button.Face.Containing(
            amount.Sized(width - 92).Pinned(Anchor.Center, x: -3), PlusSign(Tone.Green), icon.Pinned(Anchor.Left)));

    /// <summary>
    /// Starts hidden. SetExtraWorkerLayout shows the workers' countdown, while the energy's is
    /// handed to EnergyCounter. The backing is optional, and the workers' countdown has none.
    /// </summary>
    private static SceneObject Countdown(Label time, SceneObject? backing = null) =>
        Layered(backing, Row(gap: 4, Icon("icons/timer", 28), time).Padded(12, 0)).On(Theme.Track).Pinned(Anchor.Bottom, y: -21).Inactive();

    private PushButton ProfileButton() =>
        RoundButton("Profile", profileButtonImage.With(profileButtonAnimation), OnProfileButtonClick, 100);

    private SceneObject ExperienceBar()
    {
        // The order is fixed: the animation needs the bar, and the counter needs the animation. A
        // counter made first would be given a null fillBarAnimation.
        var xpFillBar = Bar(270, 48, Tone.Blue);
        fillBarAnimation = xpFillBar.Object.Add(new FillBarAnimation { rectFillBar = xpFillBar });
        experience = xpFillBar.Object.Add(new ExperienceCounter(DataManager.XP, xPText, levelText, fillBarAnimation));
        // The spacer is 340 wide and the bar at its right end 270, which leaves 70 at the left.
        // The level badge is 88 wide and so overlaps the start of the bar.
        return Spacer(340, 88).Named("Experience").Solid().Containing(
            xpFillBar.At(Anchor.Right).Containing(xPText.Sized(220).At(Anchor.Center, x: 6)),
            levelBadge = Layered(levelText).Sized(88, 88).On(Theme.Round(Tone.Gold)).Pinned(Anchor.Left, x: 44),
            addXpButton = RoundButton("Add experience", "icons/plus", OnXPAddButton, 40, Tone.Violet).Pinned(Anchor.Right));
    }

    private PushButton EnergyButton()
    {
        // Both icons share one place, and the framed one starts hidden, so the plain one shows at
        // first. The pair serves as the counter's icon.
        energyIcon = Layered(normalEnergyIcon, seasonalEventenergyFrame);
        // Used twice below: EnergyCounter takes it to control, and the button takes it as a child.
        // Both must get the same object, or the counter would drive a countdown that is not on the
        // screen.
        var countdown = Countdown(timerText, boosterEventBgImage);
        // The counter is given both labels, and reports back through ValueSet and CountdownShown
        // so that the rest of the button can follow.
        energy = energyCountText.Object.Add(new EnergyCounter(energyCountText, timerText, countdown, () => DataManager.Energy)
        {
            ValueSet = OnEnergySet,
            CountdownShown = OnEnergyCountdown,
        });
        return CounterButton("Energy", energyIcon, energyCountText, 236, OnEnergyAddButton)
            .Containing(countdown, energyNotifyIcon, Pointers[MainUIPointer.Energy]);
    }

    /// <summary>
    /// Two buttons of the same width, 176, lie in one place: the working counter and a grey plus
    /// that cannot be pressed. SetExtraWorkerLayout shows the grey one when there is no worker to
    /// hire. The swinging hand and the hint arrow are separate objects: the first is moved by
    /// SetExtraBuilderPointer, the second handed out through Pointers.
    /// </summary>
    private SceneObject WorkerCounter() => Layered(
        CounterButton("Workers", workerIcon, WokerText, 176, OnBuilderButton),
        disableWorkerAddButton = Clickable("No workers to hire", Spacer(176, CounterHeight).Containing(PlusSign(Tone.Grey)), null)
            .Configure(button => button.Interactable = false),
        workerTimerParent = Countdown(WorkerTimerText),
        extraWorkerNotifyIcon,
        extraWorkerPopup,
        pointer,
        Pointers[MainUIPointer.BuilderButton]).Named(nameof(WorkerCounter));
}
