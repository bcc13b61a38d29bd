namespace Quorvale.Game.Meta;

/// <summary>
/// What stands in a waiting habitat's clouds: a sign with the level from which it may open, a lock that shows a level or two
/// before, and once the level is reached a sign with the animal that it waits for.
/// </summary>
public sealed class HabitatSign : Widget
{
    // Twelve homes stand side by side in rows, two squares deep: a larger sign reaches over the one behind it.
    private const float SignSize = 170;
    private const float FaceRise = SignSize * 0.13f;

    /// <summary>The area's lock marker. It has no picture of its own.</summary>
    public SceneObject LockObject { get; } = new("Lock marker");

    public SceneObject LevelSign { get; private set; } = null!;

    public Label LockLevelText { get; private set; } = null!;

    public SceneObject LevelUnlockLockObject { get; private set; } = null!;

    /// <summary>The parts of the lock that are greyed while the level is two away.</summary>
    public IReadOnlyList<Image> LevelLockRenders { get; private set; } = [];

    public SceneObject AnimalSign { get; private set; } = null!;

    public Image CreatureSpriteRender { get; private set; } = null!;

    /// <summary>The level sign as the camera sees it; the sign of the animal awaited always comes first.</summary>
    public MapSign LevelMark { get; } = new();

    protected override SceneObject Build()
    {
        var lockPicture = Icon("world/valley-lock", SignSize * 0.56f);
        LevelLockRenders = [lockPicture];
        return Layered(
            LockObject,
            LevelSign = Layered(Icon("world/valley-sign", SignSize), (LockLevelText = Outlined("Level With LevelNumber", TextSize.Small)).Pinned(Anchor.Center, y: FaceRise))
                .With(LevelMark),
            // The lock stands only in the level or two before the area's; an open home never shows it.
            LevelUnlockLockObject = lockPicture.Pinned(Anchor.Bottom, y: -SignSize * 0.17f).Object.Inactive(),
            AnimalSign = Layered(Icon("world/valley-sign", SignSize), (CreatureSpriteRender = Icon(SignSize * 0.52f)).Pinned(Anchor.Center, y: FaceRise))
                .With(new MapSign { IsFirst = true }));
    }
}
