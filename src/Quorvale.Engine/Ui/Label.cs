using System.Globalization;

namespace Quorvale.Engine.Ui;

/// <summary>A text. It wraps at its width, if it is given one, and shrinks where its rectangle is still too small.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    /// <summary>Whether the lettering has every letter of the text; a letter that it lacks would be drawn as nothing.</summary>
    public static bool CanDraw(string text) => TextBlock.CanDraw(text);

    private Dictionary<string, string>? parameters;
    private string? text;
    private string? term;
    private int termRevision;
    private TextBlock? block;
    private float blockWidth;

    public TextStyle Style
    {
        get;
        set
        {
            block = value == field ? block : null;
            SetDrawn(ref field, value);
        }
    } = style;

    public TextAlign Align
    {
        get;
        set => SetDrawn(ref field, value);
    } = TextAlign.Center;

    /// <summary>Whether a label of fixed width breaks into lines. If not, it shrinks to one.</summary>
    public bool Wraps
    {
        get;
        set
        {
            block = value == field ? block : null;
            SetDrawn(ref field, value);
        }
    }

    /// <summary>Whether tags are read. Switch it off for text that the player wrote.</summary>
    public bool IsRichText
    {
        get;
        set
        {
            block = value == field ? block : null;
            SetDrawn(ref field, value);
        }
    } = true;

    /// <summary>Lifts each letter by a function of its distance from the rectangle's left edge.</summary>
    public Func<float, float>? Bend
    {
        get;
        set
        {
            (field, block) = (value, null);
            NoteChange();
        }
    }

    /// <summary>The text shown. Setting it replaces a <see cref="Term"/>.</summary>
    public string? Text
    {
        get
        {
            if (term is not null && termRevision != Terms.Revision)
            {
                Translate();
            }

            return text;
        }

        set
        {
            term = null;
            Show(value);
        }
    }

    /// <summary>A term whose translation is shown, with its parameters filled in, in whatever language is current.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            Translate();
        }
    }

    /// <summary>The height of the letters as drawn, in canvas pixels.</summary>
    public float DrawnSize => Style.Size * Shrink(Block);

    protected internal override Vector2 ContentSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var shown = Text ?? "";
            var width = Wraps && Rect.Size.X > 0 ? Rect.Size.X : float.PositiveInfinity;
            if (block is null || width != blockWidth)
            {
                blockWidth = width;
                block = new TextBlock(IsRichText ? RichText.Parse(shown) : [new TextRun(shown)], Style, width, byLetter: Bend is not null);
            }

            return block;
        }
    }

    /// <summary>Gives {<paramref name="name"/>} in the term's text a value.</summary>
    public void SetParameter(string name, object? value)
    {
        parameters ??= [];
        parameters[name] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (term is not null)
        {
            Translate();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var (shown, box) = (Block, Rect.Bounds);
        var scale = Shrink(shown);
        var margin = (box.Size - (shown.Size * scale)) * new Vector2((int)Align / 2f, 0.5f);
        using var _ = painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(box.X + margin.X, box.Y + margin.Y));
        shown.Draw(painter, Align, Color, Bend is null ? null : Shifted(Bend, margin.X, scale));
    }

    private static Func<float, float> Shifted(Func<float, float> bend, float margin, float scale) => x => bend(margin + (x * scale));

    private float Shrink(TextBlock shown) =>
        shown.Size.X > 0 ? MathF.Min(1, MathF.Min(Rect.Extent.X / shown.Size.X, Rect.Extent.Y / shown.Size.Y)) : 1;

    private void Translate()
    {
        termRevision = Terms.Revision;
        var translation = Terms.Translate(term);
        foreach (var (name, value) in parameters ?? [])
        {
            translation = translation?.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        }

        Show(translation);
    }

    private void Show(string? value)
    {
        if (value != text)
        {
            (text, block) = (value, null);
            NoteChange();
        }
    }
}
