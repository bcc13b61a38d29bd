/*
 * Starts a text on the clip's bound object. ProcessFrame runs per frame, but the text must start
 * once, so the stored animator doubles as the started flag; while none is found, the next frame
 * tries again.
 */
namespace Quorvale.Game.Goals;

/// <summary>Shows a text, typed out or at once.</summary>
public sealed class TextAnimationClipBehaviour : ClipBehaviour
{
    /// <summary>A term.</summary>
    public required string text;

    public float speed = 1;
    public bool playTextAniamtion = true;

    private TextAnimator? textAnimatorPlayer;

    public override void ProcessFrame(SceneObject bound, float progress)
    {
        if (textAnimatorPlayer is not null || (textAnimatorPlayer = bound.Get<TextAnimator>()) is null)
        {
            return;
        }

        var wording = MergeLocalization.GetTranslate(text) ?? text;
        if (playTextAniamtion)
        {
            // Invariant formatting keeps the decimal point that TextAnimator's pattern expects:
            // 1.5 gives <speed=1.5>, where a comma would leave the tag unmatched and typed out as
            // text.
            textAnimatorPlayer.TypeOut(FormattableString.Invariant($"<speed={speed}>{wording}"));
        }
        else
        {
            textAnimatorPlayer.SetText(wording);
        }
    }
}
