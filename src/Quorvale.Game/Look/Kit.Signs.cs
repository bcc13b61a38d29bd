namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>
    /// A wooden sign standing in a cloud, with things on top of each other on its board. The board is the wood as the sign's
    /// picture draws it, from its top edge to the foot of the dark beam under the face; what stands on it is laid out on the
    /// lighter face above the beam.
    /// </summary>
    public static SceneObject Signpost(params IEnumerable<INode?> onBoard)
    {
        var face = Layered(onBoard).Sized(186, 82).Pinned(Anchor.Center, y: 4);
        var board = Layered(face).Sized(196, 100).Pinned(Anchor.Center, y: 23);
        return Layered(Icon("world/sign", 250), Icon("world/cloud-1", 136, 85).Pinned(Anchor.Bottom, y: 40), board)
            .Named("LockObject").With(new MapSign { Board = board });
    }

    /// <summary>A coloured face that covers the board of a <see cref="Signpost"/>.</summary>
    public static SceneObject SignPlaque(Tone tone, Label text) =>
        Layered(text.Sized(156).At(Anchor.Center, y: 4)).Sized(172, 70).On(Theme.Raised(tone, 18));
}
