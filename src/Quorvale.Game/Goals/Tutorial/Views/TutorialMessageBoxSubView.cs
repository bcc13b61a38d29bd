using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

/// <summary>The map's guide's speech box, with a button when the step only waits to be read.</summary>
/// <param name="guide">The character who speaks the lessons of the map.</param>
public sealed class TutorialMessageBoxSubView(string guide) : SubView
{
    private const float GuideRoom = 172;
    private const float ButtonWidth = 190;
    private const float Gap = 20;

    private readonly Label text = Paragraph().Aligned(TextAlign.Left);
    private SceneObject mainRect = null!;
    private DailogueCharacterView speaker = null!;
    private PushButton button = null!;
    private PopUpAlphaAnimation animation = null!;
    private Action? onButtonAction;
    private Tween? reminder;

    /// <summary>
    /// Whether the box has popped up. The next step's box comes in where the last one stood, a moment after its button was
    /// pressed; while it grows its button slides under the pointer, and a second press meant for the last words would pass
    /// these before the player has seen them.
    /// </summary>
    private bool isUp;

    /// <param name="msg">A term.</param>
    /// <param name="anchor">The place of the screen at which the box lies.</param>
    /// <param name="size">The box's size; a height of 0 fits the text.</param>
    /// <param name="anchorPosition">Its offset from that place.</param>
    public void Show(string msg, Anchor anchor, Vector2 size, Vector2 anchorPosition)
    {
        Show();
        isUp = false;
        animation.ShowAnimation(() => isUp = true);
        text.Text = MergeLocalization.GetTranslate(msg);
        TutorialView.SetAnchor(this, anchor);
        Object.Rect.AnchoredPosition = anchorPosition;
        mainRect.Rect.Size = size;
        FitText();
    }

    /// <summary>Says other words in the box that is up, in its place, as the player gets on within a step.</summary>
    /// <param name="msg">A term.</param>
    public void SetText(string msg)
    {
        text.Text = MergeLocalization.GetTranslate(msg);
        FitText();
    }

    public override void Hide()
    {
        (onButtonAction, isUp) = (null, false);
        animation.HideAnimation(base.Hide);
    }

    public void SetButton(string lable, Action action)
    {
        SetNextButtonActive(true);
        button.Label.Term = lable;
        onButtonAction = action;
    }

    public void SetNextButtonActive(bool active)
    {
        button.SetActive(active);
        FitText();
    }

    public void OnButtonClick()
    {
        if (isUp)
        {
            onButtonAction?.Invoke();
        }
    }

    /// <summary>Nudges the box that is up, so that a player whose move the lesson refused reads again what it asks.</summary>
    public void Remind()
    {
        if (Object.IsActiveSelf && reminder?.IsRunning != true)
        {
            reminder = mainRect.PunchScale(new Vector3(0.06f), 0.45f, vibrato: 4);
        }
    }

    protected override SceneObject Build()
    {
        mainRect = Row(
                Gap,
                Spacer(GuideRoom, 110),
                text,
                button = SmallButton("Next", Tone.Green, OnButtonClick, ButtonWidth),
                (speaker = DailogueCharacterView.Load(guide, 250)).Pinned(Anchor.BottomLeft, 96, 96))
            .Padded(Gap, Gap).On(Theme.Card).Solid();
        var fader = new CanvasGroup();
        return mainRect.With(fader, animation = new PopUpAlphaAnimation { ViewObject = mainRect, cg = fader }, new MapCover(Shape));
    }

    /// <summary>
    /// What the box hides of the map: its card, and the guide who stands up from its end, as they stand once the box has
    /// popped up, not as it grows in or bounces to remind.
    /// </summary>
    private List<Box> Shape()
    {
        var scale = mainRect.LocalScale;
        mainRect.LocalScale = Vector3.One;
        List<Box> shape = [HudClearance.ScreenBoxOf(mainRect), speaker.ScreenBox()];
        mainRect.LocalScale = scale;
        return shape;
    }

    private void FitText() =>
        text.Sized(mainRect.Rect.Size.X - GuideRoom - (3 * Gap) - (button.Object.IsActiveSelf ? ButtonWidth + Gap : 0));
}
