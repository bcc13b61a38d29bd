namespace Quorvale.Game.Look;

/// <summary>The widgets from which every view is built, as functions that nest into one expression.</summary>
public static partial class Kit
{
    private const float ScrollbarWidth = 14;

    /// <summary>Puts a component on an object of its own, which builds a widget or a pop-up.</summary>
    public static T Make<T>(T component)
        where T : Component => SceneObject.For(component);

    public static SceneObject Row(float gap, params IEnumerable<INode?> children) =>
        new SceneObject(nameof(Row)).With(new LinearLayout(Axis.Horizontal) { Gap = gap }).Containing(children);

    public static SceneObject Column(float gap, params IEnumerable<INode?> children) =>
        new SceneObject(nameof(Column)).With(new LinearLayout(Axis.Vertical) { Gap = gap }).Containing(children);

    public static SceneObject Grid(int columns, float gap, params IEnumerable<INode?> children) =>
        new SceneObject(nameof(Grid)).With(new GridLayout(columns) { Gap = gap }).Containing(children);

    /// <summary>Children on top of each other, in a rectangle as large as the largest.</summary>
    public static SceneObject Layered(params IEnumerable<INode?> children) =>
        new SceneObject(nameof(Layered)).With(new StackLayout()).Containing(children);

    /// <summary>Fills its parent and places its children by their anchors. It does not stop the pointer.</summary>
    public static SceneObject Overlay(params IEnumerable<INode?> children) => new SceneObject(nameof(Overlay)).Fill().Containing(children);

    /// <summary>An empty element: a gap, or a point to aim at.</summary>
    public static SceneObject Spacer(float width = 0, float height = 0) => new SceneObject(nameof(Spacer)).Sized(width, height);

    /// <summary>A sunken area of a dialog, holding a column.</summary>
    public static SceneObject Well(params IEnumerable<INode?> children) => Column(gap: 10, children).Padded(20, 16).On(Theme.Well);

    /// <summary>An outlined card, holding a column.</summary>
    public static SceneObject Card(params IEnumerable<INode?> children) => Column(gap: 10, children).Padded(20, 16).On(Theme.Card);

    /// <summary>A list that scrolls up and down. Its entries are the children of <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(float width, float height, SceneObject? content = null)
    {
        var list = Scroller(Axis.Vertical, (content ?? Column(gap: 14)).Padded(ScrollbarWidth + 8, 8), width, height);
        return list.Containing(ScrollbarOf(list).Sized(ScrollbarWidth, height).At(Anchor.Right));
    }

    /// <summary>A list that scrolls sideways.</summary>
    public static ScrollView ScrollRow(float width, float height, SceneObject? content = null)
    {
        var list = Scroller(Axis.Horizontal, (content ?? Row(gap: 14)).Padded(8, ScrollbarWidth + 6), width, height);
        return list.Containing(ScrollbarOf(list).Sized(width, ScrollbarWidth).At(Anchor.Bottom));
    }

    private static ScrollView Scroller(Axis axis, SceneObject content, float width, float height) =>
        Make(new ScrollView(axis, content)).Sized(width, height).Solid();

    private static Scrollbar ScrollbarOf(ScrollView list) => Make(new Scrollbar(list, Palette.Parchment, Palette.Wood));
}
