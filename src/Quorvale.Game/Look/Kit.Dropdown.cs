namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A button that shows the chosen option and unfolds the others under itself, over any dialog.</summary>
    public static Dropdown Choice(string name, float width, float height = 70)
    {
        var list =
            Card().Solid().Pinned(Anchor.Bottom, y: -6).With(new Canvas(CanvasMode.Raised) { SortingOrder = (int)ViewLayer.Dialogs + 1 });
        list.Rect.Pivot = new Vector2(0.5f, 1);
        var button = TextButton(null, Tone.Blue, null, width, height).Named(name).Containing(list);
        return button.Object.Add(new Dropdown(button.Label, list, OptionRow));

        Button OptionRow(string term) => SmallButton(term, Tone.Blue, null, width - 30);
    }
}
