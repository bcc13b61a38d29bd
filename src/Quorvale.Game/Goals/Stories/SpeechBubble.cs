using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

/// <summary>
/// The panel with a line of a dialogue, the speaker's name under the speaker, and Next with Skip under it. Skip keeps to the
/// panel: at a corner of the window it stood over the HUD's buttons there and their badges.
/// </summary>
public sealed class SpeechBubble(CharacterPosition side, Action onNext, Action onSkip) : Widget
{
    private readonly Label namePlat = Title();
    /// <summary>The room between the words and the Next button beyond the row's gap, taken from the words' width.</summary>
    private const float NextButtonRoom = 40;

    private readonly Label dailogueText = Paragraph(width: 1120 - NextButtonRoom, size: TextSize.Large).Aligned(TextAlign.Left);
    private SceneObject nameTag = null!;
    private Tween? fadeIn;

    /// <summary>Whether the line has come in whole: a press meant for the line before it passes none that has not been seen.</summary>
    public bool IsRead => Object.IsActiveInHierarchy && fadeIn is not { IsRunning: true };

    /// <param name="speakerX">How far the speaker stands from the middle of the screen, in canvas pixels.</param>
    public void Say(string name, string text, float speakerX)
    {
        namePlat.Text = MergeLocalization.GetTranslate(name) ?? name;
        nameTag.Rect.AnchoredPosition = nameTag.Rect.AnchoredPosition with { X = speakerX };
        dailogueText.Text = text;
        Object.SetActive(true);
        dailogueText.Color = Color.Clear;
        fadeIn?.Kill();
        fadeIn = dailogueText.FadeTo(1, 0.25f);
    }

    protected override SceneObject Build() =>
        Layered(
                Row(gap: 24, Spacer(0, 150), dailogueText, Spacer(NextButtonRoom - 24, 0), Column(gap: 12, TextButton("Next", Tone.Green, onNext, 210), SmallButton("Skip", Tone.Blue, onSkip, 150))).Padded(28, 30).On(Theme.Page),
                nameTag = (side == CharacterPosition.Left ? Plaque(namePlat) : Plaque(namePlat, Tone.Gold)).Pinned(Anchor.Top, y: 4))
            .Padded(14, 14).On(Theme.Frame);
}
