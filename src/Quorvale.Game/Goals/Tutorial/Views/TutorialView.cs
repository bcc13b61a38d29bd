namespace Quorvale.Game.Goals;

/// <summary>The layer over the map and its dialogs on which steps put their messages, arrows and buttons.</summary>
/// <param name="guide">Who speaks the map's lesson messages: the island's guide unless the map has a host of its own.</param>
public sealed class TutorialView(string guide = TutorialView.IslandGuide) : BaseView
{
    public const string IslandGuide = "Selvaria";

    private const float FadeRate = 6;

    private readonly Dictionary<ArrowDirection, Template<PointerArrowConfig>> arrowConfigs = Enum.GetValues<ArrowDirection>()
        .ToDictionary(direction => direction, direction => new Template<PointerArrowConfig>(() => Make(new PointerArrowConfig(direction))));

    private readonly CanvasGroup fader = new();

    public override ViewLayer Layer => ViewLayer.Tutorial;

    /// <summary>Where the tutorial's buttons lie, under its messages.</summary>
    public SceneObject Buttons { get; } = Overlay();

    public static void SetAnchor(INode rectTransform, Anchor anchor) => rectTransform.At(anchor);

    public PointerArrowConfig? GetUIArrow(ArrowDirection arrowDirection, SceneObject parent) =>
        arrowConfigs.GetValueOrDefault(arrowDirection)?.Spawn(parent);

    protected override SceneObject Build() =>
        Overlay(
                Buttons,
                Make(new TutorialMessageBoxSubView(guide)).Inactive(),
                Make(new TutorialToastMessage()).Inactive())
            .With(fader);

    // A celebration or the restore dialogs can open in the middle of a step, and the player must be able to see them and close them.
    protected override void OnFrame()
    {
        fader.BlocksRays = OpenViews is not [.., { ManageQueue: true }] && !OpenViews.Any(view => view is LoginView or DataSyncView);
        fader.Alpha = Maths.Clamp01(fader.Alpha + ((fader.BlocksRays ? FadeRate : -FadeRate) * Time.UnscaledDelta));
    }
}
