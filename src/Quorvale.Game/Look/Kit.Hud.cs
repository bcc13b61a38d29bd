namespace Quorvale.Game.Look;

public static partial class Kit
{
    public const float HudButtonSize = 116;

    /// <summary>
    /// How far above a round HUD button's foot its picture stands: on the caption's pill, whose top with its outline reaches
    /// about 23 up, so that a count never hides the foot of a picture that runs down to the edge of its box.
    /// </summary>
    private const float HudPictureFoot = 25;

    /// <summary>
    /// A round button around the map, with a short caption on a pill across its lower edge and the picture standing on the pill.
    /// </summary>
    public static PushButton HudButton(
        string name, INode icon, Label caption, Action? onClick, float size = HudButtonSize, Tone tone = Tone.Blue)
    {
        var button = RoundButton(name, icon.At(Anchor.Bottom, y: HudPictureFoot).Named(HudPictureName), onClick, size);
        button.Face.AddChild(Pill(tone, caption).Padded(15, 3).Pinned(Anchor.Bottom, y: 2).Named(HudCaptionName));
        return button;
    }

    /// <summary>The names of a round HUD button's picture and of the pill of its caption.</summary>
    public const string HudPictureName = "HudPicture", HudCaptionName = "HudCaption";

    /// <summary>Named after the term of its caption.</summary>
    public static PushButton HudButton(string term, string iconKey, Action? onClick, float size = HudButtonSize, Tone tone = Tone.Blue) =>
        HudButton(term, Icon(iconKey, size * 0.73f), Outlined(term, TextSize.Small), onClick, size, tone);

    /// <summary>
    /// The shade across the top of the window, behind a map's top bar of the given height; it fades out a little below the bar.
    /// The pointer passes through it to the map.
    /// </summary>
    public static SceneObject TopShade(float barHeight)
    {
        var height = barHeight + 36;
        var shade = Spacer().On(Theme.TopShade).With(new TopBarStrip(barHeight / height));
        var rect = shade.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, height));
        return shade;
    }

    /// <summary>A counter of the top bar that opens its shop: an icon, the amount and a green "+".</summary>
    public static PushButton ShopCounter(string name, SceneObject icon, Label amount, Action onClick) =>
        Clickable(name, Counter(icon, amount), onClick).Configure(button => button.Face.Containing(PlusSign(Tone.Green)));

    /// <summary>The name of a counter's "+", which opens its shop.</summary>
    public const string PlusSignName = "PlusSign";

    /// <summary>The "+" at the right end of a counter.</summary>
    public static SceneObject PlusSign(Tone tone) =>
        Layered(Outlined(size: TextSize.Large).Showing("+").At(Anchor.Center, y: 1)).Sized(46, 46).On(Theme.Round(tone))
            .Pinned(Anchor.Right, x: -22).Named(PlusSignName);

    /// <summary>
    /// A hidden arrow beside one side of its parent, pointing at it. At rest its anchored position is zero. The pointer passes
    /// through it, as the top bar's arrows hang over the buttons under the bar.
    /// </summary>
    public static SceneObject HintArrow(Anchor side) => Arrow(side, takesPointer: false);

    /// <summary>
    /// A hint arrow that points at a HUD button from over the map and takes the pointer, so that a click on it is a click on
    /// the button rather than on an item behind it.
    /// </summary>
    public static SceneObject ButtonArrow(Anchor side) => Arrow(side, takesPointer: true);

    private static SceneObject Arrow(Anchor side, bool takesPointer)
    {
        var (direction, away) = side switch
        {
            Anchor.Top => ("down", Vector2.UnitY),
            Anchor.Bottom => ("up", -Vector2.UnitY),
            Anchor.Left => ("right", -Vector2.UnitX),
            _ => ("left", Vector2.UnitX),
        };
        var arrow = Icon($"icons/arrow-{direction}", 96).At(Anchor.Center, away.X * 70, away.Y * 70);
        return Spacer().Named(nameof(HintArrow)).Pinned(side).Inactive().Containing(takesPointer ? arrow.Solid() : arrow);
    }
}
