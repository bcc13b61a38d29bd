/*
 * Turns a tagged string into a flat sequence of runs, each with one colour or one icon. Parse
 * walks the matches of a single pattern, asks ReadIcon and ReadColor what each one means, and
 * keeps a stack of open colours whose top applies to the plain text in between. A match that means
 * nothing is passed over without moving the read position, so it comes out as part of the text
 * around it. Both tables are read while the runs are being enumerated, so they must be filled by
 * then.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvale.Engine.Text;

/// <summary>A stretch of text in one colour, or one inline icon.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, Picture? Icon = null);

/// <summary>
/// Reads the tags &lt;sprite=N&gt;, &lt;color=...&gt; and the line break &lt;br&gt;. Anything else, however much it looks like a tag,
/// is plain text.
/// </summary>
public static partial class RichText
{
    static RichText() =>
        Statics.ResetOnBoot(() => (Icons, NamedColors) = (new Dictionary<int, Picture>(), new Dictionary<string, Color>()));

    /// <summary>The inline icons, by their number. The numbers need not follow on from each other.</summary>
    public static IReadOnlyDictionary<int, Picture> Icons { get; set; } = new Dictionary<int, Picture>();

    public static IReadOnlyDictionary<string, Color> NamedColors { get; set; } = new Dictionary<string, Color>();

    public static IEnumerable<TextRun> Parse(string text)
    {
        // The null at the bottom stands for no tag colour. A closing tag counts only above it, so
        // Peek always finds an entry and a stray closing tag stays in the text.
        var colors = new Stack<Color?>([null]);
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var icon = ReadIcon(tag);
            var color = ReadColor(tag);
            var closes = tag.Groups["close"].Success && colors.Count > 1;
            var breaks = tag.Groups["break"].Success;
            if (icon is null && color is null && !closes && !breaks)
            {
                continue;
            }

            if (tag.Index > position)
            {
                yield return new TextRun(text[position..tag.Index], colors.Peek());
            }

            position = tag.Index + tag.Length;
            if (icon is not null)
            {
                yield return new TextRun("", Icon: icon);
            }
            else if (breaks)
            {
                // TextBlock starts a new line only at a word that is exactly this character.
                yield return new TextRun("\n", colors.Peek());
            }
            else if (closes)
            {
                colors.Pop();
            }
            else
            {
                colors.Push(color);
            }
        }

        if (position < text.Length)
        {
            yield return new TextRun(text[position..], colors.Peek());
        }
    }

    /// <summary>
    /// A number too large for an int fails to parse and gives null, which leaves the tag in the
    /// text.
    /// </summary>
    private static Picture? ReadIcon(Match tag) =>
        tag.Groups["icon"].Success
        && int.TryParse(tag.Groups["icon"].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var code)
            ? Icons.GetValueOrDefault(code)
            : null;

    private static Color? ReadColor(Match tag)
    {
        if (tag.Groups["hex"].Success)
        {
            // The group holds six digits. The pattern accepts two more outside it, so #ff000080 is
            // read as ff0000.
            return Color.Hex(uint.Parse(tag.Groups["hex"].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }

        return NamedColors.TryGetValue(tag.Groups["name"].Value, out var named) ? named : null;
    }

    [GeneratedRegex(
        "<(sprite=(?<icon>[0-9]+)|(?<break>br)|color=(#(?<hex>[0-9a-fA-F]{6})([0-9a-fA-F]{2})?|(?<name>[a-z]+))|(?<close>/color))>")]
    private static partial Regex Tag();
}
