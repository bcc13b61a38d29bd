/*
 * Breaks runs into lines once, in the constructor, and paints the result as often as asked. The
 * constructor measures each word or icon, places it as a Piece relative to the left of its line,
 * and records how wide the ink of each line is. Draw gets its positions from Origin, which needs
 * the finished line widths and Size. Alignment, tint and lift can therefore differ from one draw
 * to the next, while a new text, style or wrap width takes a new block.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvale.Engine.Text;

/// <summary>A text broken into lines and ready to draw.</summary>
internal sealed partial class TextBlock
{
    private const float LineSpacing = 1.26f;
    private const float Baseline = 1f;
    private const float IconSize = 1.2f;

    private static readonly SKTypeface Bold = LoadTypeface("OpenSans-Bold.ttf");
    private static readonly SKTypeface ExtraBold = LoadTypeface("OpenSans-ExtraBold.ttf");
    /// <summary>
    /// Filled by FontOf and shared by all blocks of the same size and weight, so no block may
    /// dispose or alter a font.
    /// </summary>
    private static readonly Dictionary<(float Size, bool IsHeavy), SKFont> Fonts = [];

    private readonly List<Piece> pieces = [];
    private readonly List<float> lineWidths = [0];
    private readonly TextStyle style;

    /// <param name="byLetter">Lay out each letter by itself, so that the line can be bent.</param>
    public TextBlock(IEnumerable<TextRun> runs, TextStyle style, float wrapWidth, bool byLetter)
    {
        this.style = style;
        var font = FontOf(style);
        var x = 0f;
        foreach (var run in runs)
        {
            foreach (var word in run.Icon is null ? Split(run.Text, byLetter) : [""])
            {
                // Trailing spaces are left out of the ink, so they neither force a wrap nor widen
                // the line, yet x still moves past them below.
                var ink = run.Icon is null ? font.MeasureText(word.TrimEnd()) : style.Size * IconSize;
                // With x at 70 and a wrap width of 100, an ink of 40 starts a new line. At x = 0
                // only a line break does, so a word wider than the limit leaves no empty line
                // before it.
                if (word == "\n" || (x > 0 && x + ink > wrapWidth))
                {
                    lineWidths.Add(x = 0);
                }

                if (ink > 0)
                {
                    pieces.Add(new Piece(lineWidths.Count - 1, x, ink, run, run.Icon is null ? SKTextBlob.Create(word, font) : null));
                    lineWidths[^1] = x + ink;
                }

                x += run.Icon is not null ? ink : word == "\n" ? 0 : font.MeasureText(word);
            }
        }

        Size = new Vector2(lineWidths.Max(), lineWidths.Count * style.Size * LineSpacing);
    }

    public Vector2 Size { get; }

    public static float Measure(string text, TextStyle style) => FontOf(style).MeasureText(text);

    /// <summary>Draws with the top left corner at the origin.</summary>
    public void Draw(Painter painter, TextAlign align, Color tint, Func<float, float>? lift)
    {
        if (style.OutlineWidth > 0)
        {
            var outline = style.OutlineColor.Faded(tint.A * tint.A);
            foreach (var piece in pieces)
            {
                if (piece.Blob is not null)
                {
                    var origin = Origin(piece, align, lift);
                    painter.DrawText(piece.Blob, origin + new Vector2(0, style.ShadowDrop), outline, style.OutlineWidth * 2);
                    painter.DrawText(piece.Blob, origin, outline, style.OutlineWidth * 2);
                }
            }
        }

        // The fills wait until all outlines are painted, or the rim of one piece would cover the
        // letters beside it.
        foreach (var piece in pieces)
        {
            var origin = Origin(piece, align, lift);
            if (piece.Run.Icon is { } icon)
            {
                var box = new Box(origin - new Vector2(0, style.Size * 0.96f), new Vector2(piece.Width));
                painter.DrawPicture(icon, box, Color.White.Faded(tint.A));
            }
            else if (piece.Blob is not null)
            {
                painter.DrawText(piece.Blob, origin, style.ColorOf(piece.Run) * tint);
            }
        }
    }

    /// <summary>
    /// Whether the game's lettering has every letter of the text. It has no fallback, so a letter that it lacks, such as
    /// one of a script it does not cover or an emoji, would be drawn as nothing.
    /// </summary>
    public static bool CanDraw(string text)
    {
        using SKFont bold = new(Bold), extraBold = new(ExtraBold);
        // Runes keep a surrogate pair together as one letter. Both weights must have the letter,
        // and an empty text passes.
        return text.EnumerateRunes()
            .Where(letter => !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter))
            .All(letter => bold.ContainsGlyph(letter.Value) && extraBold.ContainsGlyph(letter.Value));
    }

    private static IEnumerable<string> Split(string text, bool byLetter) =>
        byLetter ? text.EnumerateRunes().Select(letter => letter.ToString()) : Word().Matches(text).Select(word => word.Value);

    private static SKTypeface LoadTypeface(string file) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));

    private static SKFont FontOf(TextStyle style)
    {
        if (!Fonts.TryGetValue((style.Size, style.IsHeavy), out var font))
        {
            font = new SKFont(style.IsHeavy ? ExtraBold : Bold, style.Size)
            { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            Fonts[(style.Size, style.IsHeavy)] = font;
        }

        return font;
    }

    /// <summary>
    /// Spaces stay with the word before them: "go on" gives "go " and "on". A line break is a word
    /// of its own.
    /// </summary>
    [GeneratedRegex(@"\n|[^ \n]+ *| +")]
    private static partial Regex Word();

    private Vector2 Origin(Piece piece, TextAlign align, Func<float, float>? lift)
    {
        // The spare width is taken from the widest line, not the wrap width: a line of 120 in a
        // block of 200 shifts by 0, 40 or 80.
        var x = piece.X + ((Size.X - lineWidths[piece.Line]) * (int)align / 2);
        return new Vector2(x, (style.Size * ((piece.Line * LineSpacing) + Baseline)) - (lift?.Invoke(x + (piece.Width / 2)) ?? 0));
    }

    private readonly record struct Piece(int Line, float X, float Width, TextRun Run, SKTextBlob? Blob);
}
