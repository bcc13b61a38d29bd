/*
 * Reveals a text letter by letter through a routine that sets ever longer prefixes, or shows it
 * whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvale.Game.Goals;

/// <summary>Types a text into a label. A leading &lt;speed=N&gt; scales the pace.</summary>
public sealed partial class TextAnimator(Label label) : Component
{
    private const float LettersPerSecond = 40;

    private Routine? typing;

    [GeneratedRegex("^<speed=(?<speed>[0-9.]+)>")]
    private static partial Regex SpeedTag { get; }

    public void SetText(string text)
    {
        // A typing routine left running would overwrite the new text with its own prefix.
        typing?.Stop();
        label.Text = text;
    }

    public void TypeOut(string markedText)
    {
        var tag = SpeedTag.Match(markedText);
        var speed = tag.Success ? float.Parse(tag.Groups["speed"].Value, CultureInfo.InvariantCulture) : 1;
        // Without a match the tag's length is 0, so the whole text is kept.
        var text = markedText[tag.Length..];
        SetText("");
        // With 80 letters at speed 2 the duration is 80 / (40 * 2) = 1, and at t = 0.5 the first
        // 40 letters show.
        typing = StartRoutine(Progress.Play(
            text.Length / (LettersPerSecond * speed), t => label.Text = text[..(int)(Maths.Clamp01(t) * text.Length)]));
    }
}
