namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A wooden sign standing in a cloud, with things on top of each other on its board.</summary>
    public static SceneObject Signpost(params IEnumerable<INode?> onBoard)
    {
        var board = Layered(onBoard).Sized(186, 82).Pinned(Anchor.Center, y: 27);
        return Layered(Icon("world/sign", 250), Icon("world/cloud-1", 136, 85).Pinned(Anchor.Bottom, y: 40), board)
            .Named("LockObject").With(new MapSign { Board = board });
    }

    /// <summary>A coloured face that covers the board of a <see cref="Signpost"/>.</summary>
    public static SceneObject SignPlaque(Tone tone, Label text) =>
        Layered(text.Sized(156).At(Anchor.Center, y: 4)).Sized(172, 70).On(Theme.Raised(tone, 18));
}
