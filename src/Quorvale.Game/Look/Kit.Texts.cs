namespace Quorvale.Game.Look;

// Each text is given a term, or none when the view fills it in.
public static partial class Kit
{
    /// <summary>The words on a plaque.</summary>
    public static Label Title(string? term = null) => Outlined(term, TextSize.Large);

    /// <summary>White outlined text, for colour and for the map.</summary>
    public static Label Outlined(string? term = null, TextSize size = TextSize.Normal) =>
        Make(new Label(Theme.OnColor(size)) { Term = term });

    /// <summary>One line of brown text, for cream. Given a width, it shrinks to fit.</summary>
    public static Label Caption(string? term = null, TextSize size = TextSize.Normal) =>
        Make(new Label(Theme.OnCream(size)) { Term = term });

    public static Label Heading(string? term = null) => Caption(term, TextSize.Large);

    /// <summary>Brown text that breaks into lines.</summary>
    public static Label Paragraph(string? term = null, float width = 640, TextSize size = TextSize.Normal) =>
        Caption(term, size).Sized(width).Configure(label => label.Wraps = true);

    public static TextInput TextField(float width, int characterLimit)
    {
        var label = Caption().Sized(width, 64);
        return label.Object.Add(new TextInput(label) { CharacterLimit = characterLimit });
    }
}
