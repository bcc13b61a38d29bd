/*
 * Builds the widgets of the order window and keeps those that change later in fields, which the
 * rest of BoatView fills and toggles. The crates stand in a row under a cover for the tutorial;
 * below them one well holds either the selected order's details or a hint, and another holds the
 * final reward and the sail button. Taps go straight to the view's handlers, those on a crate to
 * SetDetailItem.
 */
namespace Quorvale.Game.Landmarks;

public sealed partial class BoatView
{
    /// <summary>
    /// SetIngredients fills these by position: coins at 0, XP at 1.
    /// </summary>
    private readonly BoatIngredientItem[] ingredientItems =
        [Make(new BoatIngredientItem("icons/coin")), Make(new BoatIngredientItem("icons/xp"))];
    private readonly ScaleWithCurve itemSelectAnimation = new() { time = 0.3f };
    private readonly ScaleWithCurve AnimationIcon = new() { isLooping = true, interval = 0.3f };
    private BoatUIItem[] boatUiItems = [];
    private Label timerTextParam = null!;
    private SceneObject unlockDetailRect = null!;
    private Label hintText = null!;
    private Image itemImage = null!;
    private Image flyingItem = null!;
    private Label itemCountText = null!;
    private PushButton freeButton = null!;
    private Image rewardImage = null!;
    private PushButton goButton = null!;
    private SceneObject tutorialBlockButton = null!;
    private PushButton tutorialPackButton = null!;

    protected override SceneObject Build()
    {
        // The ids run from 0 to OrderCount - 1, and each crate uses its own to ask BoatManager for
        // an order, so the position in the row decides which order is shown.
        boatUiItems = [.. Enumerable.Range(0, BoatSettings.OrderCount)
            .Select(id => Make(new BoatUIItem(id, row => SetDetailItem(row, playAnimation: true))))];
        // The tutorial cover ignores the row's layout so that it lies over the crates instead of
        // taking a place beside them. Its filling button only answers with a message; the pointed
        // one over the leftmost crate moves the lesson on. The pointed button inside "Pack" has a
        // handler of its own, which finishes the lesson before it packs.
        return Dialog("Joe's Boat", OnCloseButtonClick,
            timerTextParam = Caption("Boat Sails In").Configure(label => label.SetParameter("TIME", "")),
            Row(gap: 18, [
                .. boatUiItems,
                tutorialBlockButton = Overlay(
                    Clickable("Not Yet", Spacer(), OnTutorialBlockButtonClick).Fill(),
                    Pointed(Clickable("First Crate", Spacer(250, 270), OnTutorialBoxButtonClick), arrowY: 40).At(Anchor.Left))
                .Configure(cover => cover.Rect.IgnoresLayout = true)]),
            Row(gap: 18,
                Well(unlockDetailRect = Row(gap: 22,
                    Column(gap: 0, itemImage = Icon(170).With(itemSelectAnimation), itemCountText = Heading()),
                    Column(gap: 8, ingredientItems),
                    Column(gap: 14,
                        TextButton("Pack", Tone.Green, OnPackButton)
                            .Containing(tutorialPackButton = Pointed(Clickable("First Pack", Spacer(280, 88), OnTutorialPackButtonClick))),
                        freeButton = TextButton("Pack For Video", Tone.Violet, OnFreeButtonClick))),
                    hintText = Caption("Boat Choose Crate")).Sized(750, 290),
                Well(
                    Caption("A full boat pays", TextSize.Small),
                    rewardImage = Icon(120).With(AnimationIcon),
                    goButton = TextButton("Set sail", Tone.Grey, OnGoButton, width: 240)).Sized(286, 290)),
            flyingItem = Icon(170).Pinned(Anchor.Center).Inactive());
    }

    /// <summary>
    /// The arrow hangs from the button's bottom edge, and arrowY shifts it from there to suit the
    /// height of the target.
    /// </summary>
    private static PushButton Pointed(PushButton button, float arrowY = -46) =>
        button.Containing(Layered(Bobbing(Icon("icons/arrow-up", 90))).Pinned(Anchor.Bottom, y: arrowY));
}
