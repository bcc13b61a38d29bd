namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>Canvas pixels in one world unit of a canvas on the map.</summary>
    public const float WorldCanvasPixelsPerUnit = 125;

    /// <summary>How far above its object the content of a canvas on the map stands, in canvas pixels.</summary>
    public const float WorldCanvasLift = 18;

    private static readonly Outline BubbleTail = Outline.Parse("M-16 -3L0 18L16 -3");

    /// <summary>
    /// A whole dialog that springs open over a dimmed screen, with its content in a column. Without a close action it has no close button.
    /// </summary>
    public static SceneObject Dialog(string title, Action? onClose, params IEnumerable<INode?> content) =>
        Dialog(Title(title), onClose, content);

    /// <inheritdoc cref="Dialog(string, Action, IEnumerable{INode})"/>
    public static SceneObject Dialog(Label title, Action? onClose, params IEnumerable<INode?> content) =>
        Springing(Panel(title, onClose, content), closesOnBackground: onClose is not null);

    /// <summary>Shows anything the way a dialog shows: springing open over a dimmed screen.</summary>
    public static SceneObject Springing(SceneObject panel, bool closesOnBackground = true, PlateStyle? dimming = null)
    {
        var fader = new CanvasGroup();
        return Overlay(Backdrop(closesOnBackground, dimming), panel)
            .With(fader, new PopUpAlphaAnimation { ViewObject = panel, cg = fader, startScale = new Vector3(0.6f) });
    }

    /// <summary>The framed cream panel of a dialog, with its plaque.</summary>
    public static SceneObject Panel(Label title, Action? onClose, params IEnumerable<INode?> content) =>
        Layered(
            Column(gap: 22, [Spacer(520, 8), .. content]).Padded(36, 28).On(Theme.Page),
            Plaque(title).Pinned(Anchor.Top, y: 2).With(new StepsBackWhenCovered()),
            onClose is null ? null : CloseButton(onClose).Pinned(Anchor.TopRight, -18, -16).With(new StepsBackWhenCovered()))
        .Padded(16, 16).On(Theme.Frame).Solid().Named(nameof(Panel)).At(Anchor.Center, y: -16);

    public static SceneObject Plaque(Label title, Tone tone = Tone.Blue) =>
        Layered(Spacer(260), title.At(Anchor.Center, y: 4)).Padded(44, 16).On(Theme.Raised(tone, 28));

    /// <summary>Dims the screen and stops the pointer. A click on it is the view's background click.</summary>
    public static SceneObject Backdrop(bool closesView = true, PlateStyle? dimming = null)
    {
        var backdrop = new SceneObject(nameof(Backdrop)).Fill().On(dimming ?? Theme.Dimming).Solid();
        return closesView ? backdrop.With(new BackgroundClick()) : backdrop;
    }

    public static SceneObject Toast(params IEnumerable<INode?> children) =>
        Row(gap: 14, children).Padded(36, 14).On(Theme.Track with { CornerRadius = 40 });

    /// <summary>
    /// A speech bubble whose tail points down: the body of a pop-up on the map.
    /// It stops the pointer only if made <see cref="Placement.Solid"/>.
    /// </summary>
    /// <summary>The name of the tail under a <see cref="Bubble"/>, which points at what the bubble speaks for.</summary>
    public const string BubbleTailName = "BubbleTail";

    public static SceneObject Bubble(params IEnumerable<INode?> children) =>
        Card(children).Containing(Make(new Shape(BubbleTail, Palette.Cream)).Pinned(Anchor.Bottom).Named(BubbleTailName));

    /// <summary>Stands interface elements on the map, facing the camera, with their bottom edge just above the object.</summary>
    public static Canvas WorldCanvas(INode content, string layer = SortLayer.UI, int order = 0)
    {
        var canvas = Make(new Canvas(CanvasMode.World) { SortingLayer = layer, SortingOrder = order });
        canvas.Object.Orientation = MapSpace.Facing;
        canvas.Object.LocalScale = new Vector3(1 / WorldCanvasPixelsPerUnit);
        return canvas.Containing(content.At(Anchor.Bottom, y: WorldCanvasLift));
    }

    private sealed class BackgroundClick : Component, IClickHandler
    {
        public void OnPointerClick() => Object.GetInParents<BaseView>()?.OnBackgroundClick();
    }
}
