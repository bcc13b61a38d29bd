namespace Quorvale.Game.Goals;

public sealed partial class DialogueView
{
    private const float CharacterSize = 560;
    private const float StageHeight = 190;

    private readonly SceneObject leftCharacterParent = Spacer().Pinned(Anchor.Bottom, -520, StageHeight);
    private readonly SceneObject rightFirstCharacterParent = Spacer().Pinned(Anchor.Bottom, 520, StageHeight);
    private readonly SceneObject rightSecondCharacterParent = Spacer().Pinned(Anchor.Bottom, 170, StageHeight);
    /// <summary>The room kept between the speech and the HUD's buttons under it, as a share of the window's height.</summary>
    private const float FootMarginShare = 0.02f;

    private SpeechBubble leftDailogue = null!;
    private SpeechBubble rightDailogue = null!;
    private SceneObject stage = null!;

    protected override SceneObject Build()
    {
        stage = Overlay(
            Overlay(leftCharacterParent, rightSecondCharacterParent, rightFirstCharacterParent),
            leftDailogue = Make(new SpeechBubble(CharacterPosition.Left, OnNextButton, OnSkipButton)).At(Anchor.Bottom, y: 44),
            rightDailogue = Make(new SpeechBubble(CharacterPosition.Right, OnNextButton, OnSkipButton)).At(Anchor.Bottom, y: 44));

        // A click anywhere reads on.
        var anywhere = new Button();
        anywhere.OnClick.Add(OnNextButton);
        var fader = new CanvasGroup();
        return Overlay(
                Backdrop(closesView: false).With(anywhere),
                stage)
            .With(fader, new PopUpAlphaAnimation { ViewObject = stage, cg = fader, startScale = new Vector3(0.92f) }, new MapCover(Words, isReadOver: true));
    }

    /// <summary>
    /// Where the words of the line stand while a lesson runs: a view of the island that the lesson's step shows under them is
    /// framed around them, as a sign under them can be neither read nor pressed until they are gone. Out of a lesson nothing
    /// frames the map for them.
    /// </summary>
    private IEnumerable<Box> Words() =>
        ITutorialManager.OfMap is { IsTutorialRunning: true }
            ? new[] { leftDailogue, rightDailogue }.Where(words => words.Object.IsActiveInHierarchy).Select(words => HudClearance.ScreenBoxOf(words.Object))
            : [];

    /// <summary>
    /// Lifts the stage, where the speech would lie over the HUD's buttons along the window's foot, as on a narrow window, just
    /// above them: the lines may speak of them, and the buttons that come as the words end come where the player sees them.
    /// </summary>
    private void ClearFootButtons()
    {
        stage.Rect.AnchoredPosition = stage.Rect.AnchoredPosition with { Y = 0 };
        Object.Rect.LayOutNow();
        var window = HudClearance.ScreenBoxOf(Object);
        if (Object.Rect.Extent.Y <= 0)
        {
            return;
        }

        // The stage may be caught small, as it springs open.
        var (middle, scale) = (HudClearance.ScreenBoxOf(stage).Center, MathF.Max(stage.LocalScale.X, 0.01f));
        var painted = HudClearance.ScreenBoxOf(leftDailogue.Object);
        var speech = Box.Around(middle + ((painted.Center - middle) / scale), painted.Size / scale);
        var margin = window.Height * FootMarginShare;
        var lift = HudClearance.Parts(withDrawn: false)
            .Where(part => part.Y + part.Height < window.Center.Y && part.X < speech.X + speech.Width && speech.X < part.X + part.Width)
            .Select(part => part.Y + part.Height + margin - speech.Y)
            .DefaultIfEmpty(0).Max();
        stage.Rect.AnchoredPosition = stage.Rect.AnchoredPosition with { Y = MathF.Max(0, lift) * Object.Rect.Extent.Y / window.Height };
    }
}
