namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A chunky button, named after its term.</summary>
    public static PushButton TextButton(string? term, Tone tone, Action? onClick, float width = 280, float height = 88)
    {
        var label = Outlined(term, height < 76 ? TextSize.Small : TextSize.Normal).Sized(width - 28).At(Anchor.Center, y: 4);
        return ButtonOf(Layered(label).Sized(width, height), tone, shape => Theme.Raised(shape), onClick, label)
            .Named(term ?? nameof(TextButton));
    }

    /// <summary>A button for a pop-up or a list row.</summary>
    public static PushButton SmallButton(string? term, Tone tone, Action? onClick, float width = 200) =>
        TextButton(term, tone, onClick, width, 68);

    /// <summary>A round button with a picture.</summary>
    public static PushButton RoundButton(string name, INode icon, Action? onClick, float size = 112, Tone tone = Tone.Cream) =>
        ButtonOf(Layered(icon).Sized(size, size), tone, Theme.Round, onClick).Named(name);

    public static PushButton RoundButton(string name, string iconKey, Action? onClick, float size = 112, Tone tone = Tone.Cream) =>
        RoundButton(name, Icon(iconKey, size * 0.7f), onClick, size, tone);

    /// <summary>Makes anything a button that reacts to hover and press.</summary>
    public static PushButton Clickable(string name, INode face, Action? onClick) =>
        ButtonOf(Layered(face), Tone.Cream, null, onClick).Named(name);

    public static PushButton CloseButton(Action onClick) => RoundButton("Close", Icon("icons/close", 38), onClick, 68, Tone.Red);

    public static PushButton InfoButton(Action onClick) => Clickable("Info", Icon("icons/info", 52), onClick);

    /// <summary>One of a row of tabs. <see cref="PushButton.SetChosen"/> marks the open one.</summary>
    public static PushButton Tab(string term, Action onClick, float width = 230) => TextButton(term, Tone.Blue, onClick, width, 74);

    /// <summary>A bar, empty at first. Children added to it lie over the fill.</summary>
    public static RectFillBar Bar(float width, float height, Tone tone)
    {
        var fill = Make(new Plate { Style = Theme.BarFill(tone) }).Sized(0, height - 8).At(Anchor.Left, x: 4);
        return Spacer(width, height).Named(nameof(Bar)).On(Theme.Track).Containing(fill).Add(new RectFillBar(fill.Rect, width - 8));
    }

    /// <summary>A number on a dark pill with its picture at the left end.</summary>
    public static SceneObject Counter(INode icon, Label amount, float width = 230) =>
        Spacer(width, 52).On(Theme.Track).Containing(amount.Sized(width - 70).At(Anchor.Center, x: 16), icon.Pinned(Anchor.Left, x: 4));

    /// <summary>A small coloured pill around a few things, such as a count or a countdown.</summary>
    public static SceneObject Pill(Tone tone, params IEnumerable<INode?> children) =>
        Row(gap: 6, children).Padded(16, 3).On(Theme.Round(tone));

    /// <summary>The red dot that asks for attention, pinned to its parent's top right corner.</summary>
    public static SceneObject Badge(Tone tone = Tone.Red) =>
        Layered(Outlined(size: TextSize.Small).Showing("!")).Sized(40, 40).On(Theme.Round(tone))
            .Named(nameof(Badge)).Pinned(Anchor.TopRight, -14, -14);

    public static ItemSlot Slot(float size = 150) => Make(new ItemSlot(size));

    private static PushButton ButtonOf(SceneObject face, Tone tone, Func<Tone, PlateStyle>? shape, Action? onClick, Label? label = null)
    {
        var button = Make(new PushButton(face, shape, label) { Tone = tone });
        if (onClick is not null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }
}
