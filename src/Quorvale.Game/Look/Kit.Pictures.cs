namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>Picture units in one world unit: a cell's diamond is 116 of them wide.</summary>
    public const float ArtPixelsPerUnit = 82;

    /// <summary>Where an item's picture stands, as a share of its size from the top left.</summary>
    public static readonly Vector2 ItemFoot = new(0.5f, 102 / 128f);

    private static IReadOnlyDictionary<string, PuppetClip> PuppetClips =>
        field ??= ContentFiles.Read<Dictionary<string, PuppetClip>>("art/characters/clips.json");

    /// <summary>A square picture that the view fills in.</summary>
    public static Image Icon(float size) => Make(new Image()).Sized(size, size);

    public static Image Icon(Picture? picture, float size) => Icon(size).Configure(image => image.Sprite = picture);

    public static Image Icon(string key, float size) => Icon(Picture.Get(key), size);

    public static Image Icon(string key, float width, float height) => Icon(key, width).Sized(width, height);

    /// <summary>For a map item's picture, which leaves room above a small item and would show it as a speck.</summary>
    public static Image ItemIcon(float size) => Icon(size).Configure(image => image.MaxZoom = 1.7f);

    /// <summary>A picture that covers the whole screen and stops the pointer.</summary>
    public static Image Scenery(string key) => Make(new Image { Sprite = Picture.Get(key), Covers = true }).Fill().Solid();

    /// <summary>A character in the interface, idling.</summary>
    public static Puppet Figure(Picture? picture, float size) => IdlePuppet(picture).Sized(size, size);

    /// <summary>A picture standing on the map.</summary>
    public static SpriteRenderer MapSprite(Picture? picture, string layer = SortLayer.ItemLayer, int order = 0) => Make(new SpriteRenderer
    {
        Sprite = picture,
        PixelsPerUnit = ArtPixelsPerUnit,
        Pivot = ItemFoot,
        SortingLayer = layer,
        SortingOrder = order,
    });

    /// <summary>A character standing on the map, idling.</summary>
    public static Puppet MapFigure(Picture? picture) => IdlePuppet(picture)
        .Configure(puppet => (puppet.PixelsPerUnit, puppet.Pivot, puppet.SortingLayer) =
            (ArtPixelsPerUnit, new Vector2(0.5f, 110 / 128f), SortLayer.ItemLayer));

    /// <summary>Slowly turning rays, to lie behind a prize. They take no room.</summary>
    public static Image Rays(float size) =>
        Turning(Icon("effects/rays", size), seconds: 14).Pinned(Anchor.Center).Configure(rays => rays.Color = Palette.Of(Tone.Gold).Body);

    public static Image Spinner() => Turning(Icon("icons/hourglass", 120), seconds: 2);

    private static Image Turning(Image image, float seconds) =>
        image.With(new Animator(new AnimationClip("Turn", seconds, t => image.Object.Angle = -360 * t, Loops: true))
        {
            DefaultState = "Turn",
        });

    private static Puppet IdlePuppet(Picture? picture) =>
        Make(new Puppet(PuppetClips) { Sprite = picture, AnimationName = "Anim_Idle_Default" });
}
