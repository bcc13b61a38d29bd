namespace Quorvale.Game.Goals;

public sealed partial class DialogueView
{
    private const float CharacterSize = 560;
    private const float StageHeight = 190;

    private readonly SceneObject leftCharacterParent = Spacer().Pinned(Anchor.Bottom, -520, StageHeight);
    private readonly SceneObject rightFirstCharacterParent = Spacer().Pinned(Anchor.Bottom, 520, StageHeight);
    private readonly SceneObject rightSecondCharacterParent = Spacer().Pinned(Anchor.Bottom, 170, StageHeight);
    private SpeechBubble leftDailogue = null!;
    private SpeechBubble rightDailogue = null!;

    protected override SceneObject Build()
    {
        var stage = Overlay(
            Overlay(leftCharacterParent, rightSecondCharacterParent, rightFirstCharacterParent),
            leftDailogue = Make(new SpeechBubble(CharacterPosition.Left, OnNextButton)).At(Anchor.Bottom, y: 44),
            rightDailogue = Make(new SpeechBubble(CharacterPosition.Right, OnNextButton)).At(Anchor.Bottom, y: 44));

        // A click anywhere reads on.
        var anywhere = new Button();
        anywhere.OnClick.Add(OnNextButton);
        var fader = new CanvasGroup();
        return Overlay(
                Backdrop(closesView: false).With(anywhere),
                stage,
                SmallButton("Skip", Tone.Blue, OnSkipButton).At(Anchor.TopRight, -40, -140))
            .With(fader, new PopUpAlphaAnimation { ViewObject = stage, cg = fader, startScale = new Vector3(0.92f) });
    }
}
