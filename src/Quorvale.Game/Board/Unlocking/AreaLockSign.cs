namespace Quorvale.Game.Board;

/// <summary>The sign in an area's clouds: a padlock, then the level and hero that it asks for, then the prompt to open it.</summary>
public sealed class AreaLockSign : Widget
{
    private SceneObject levelBadge = null!;
    private SceneObject heroBadge = null!;
    private Label lockLevelText = null!;
    private Image heroPicture = null!;

    public Image levelRightMark { get; private set; } = null!;

    public Image characterRightMark { get; private set; } = null!;

    public RemoveCloudPopupView cloudPopupView { get; private set; } = null!;

    /// <summary>The post with its badges, which pulses while the area waits to be opened.</summary>
    public SceneObject LockObject { get; private set; } = null!;

    public void ShowDemands(int shownLevel, Picture? hero)
    {
        lockLevelText.SetParameter("LevelNumber", shownLevel);
        heroPicture.Sprite = hero;
    }

    public void ShowBadges(bool isOn)
    {
        levelBadge.SetActive(isOn);
        heroBadge.SetActive(isOn && heroPicture.Sprite is not null);
    }

    protected override SceneObject Build() =>
        Layered(
            LockObject = Signpost(
                Icon("icons/lock", 60),
                levelBadge = SignPlaque(Tone.Blue, lockLevelText = Outlined("Level With LevelNumber"))
                    .Containing(levelRightMark = Icon("icons/check", 52).Pinned(Anchor.TopLeft, 6, -6)),
                heroBadge = Layered(heroPicture = Icon(104)).Sized(116, 116).On(Theme.Round(Tone.Cream)).Pinned(Anchor.Right, x: 72)
                    .With(new MapSign())
                    .Containing(characterRightMark = Icon("icons/check", 52).Pinned(Anchor.TopRight, -14, -14))),
            cloudPopupView = Make(new RemoveCloudPopupView()).Pinned(Anchor.Top, y: 20));
}
