namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A wooden sign for the map, with things on top of each other on its board.</summary>
    public static SceneObject Signpost(params IEnumerable<INode?> onBoard) =>
        Layered(Icon("world/sign", 270), Layered(onBoard).Sized(200, 88).Pinned(Anchor.Center, y: 30)).Named("LockObject");

    /// <summary>A coloured face that covers the board of a <see cref="Signpost"/>.</summary>
    public static SceneObject SignPlaque(Tone tone, Label text) =>
        Layered(text.Sized(164).At(Anchor.Center, y: 4)).Sized(184, 76).On(Theme.Raised(tone, 18));
}
