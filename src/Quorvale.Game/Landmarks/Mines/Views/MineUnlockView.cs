using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>
/// Presents a mine that has just opened, with the first levels of what it yields, beside the building that the mines work
/// from, which the player sees come out of the clouds: the panel stands off it, and where the window has no room for both
/// side by side, the map moves the building clear of the panel.
/// </summary>
public sealed class MineUnlockView : BaseView
{
    public const int ShownLevels = 4;

    private readonly Image minePicture = Icon(280);
    private readonly Label mineName = Heading();
    private readonly Image[] upgradeImages = [.. Enumerable.Range(0, ShownLevels).Select(_ => Icon(130))];
    private readonly DeedInSight buildingInSight = new();
    private SceneObject panel = null!;
    private BaseItem? building;

    public MineUnlockView() => ManageQueue = true;

    /// <param name="at">The building that the mine works from, on the map.</param>
    public void Show(MineConfig mine, BaseItem? at = null) => Show(() =>
    {
        building = at;
        (minePicture.Sprite, mineName.Term) = (mine.picture, mine.mineName);
        SetItemUpgrades(mine.rewardSpriteItemID);
    });

    protected override void OnShowStart()
    {
        base.OnShowStart();
        var shown = building is { Object.IsActiveInHierarchy: true } && Camera.Main is not null
            ? PointerAim.PicturesBoxOf(PointerAim.Target.Of(building))
            : (Box?)null;
        var seen = shown is { Width: > 0, Height: > 0 } box && box.Overlaps(new Box(Vector2.Zero, Screen.Size)) ? shown : null;
        if (buildingInSight.Place(panel, seen) is { } standing && seen is { } mine)
        {
            CameraMovement.Current?.Uncover(mine, standing, Screen.Size.Y * DeedInSight.MarginShare);
        }
    }

    protected override SceneObject Build()
    {
        var dialog = Dialog("Mine Opened", onClose: Hide,
            Prize(minePicture).Containing(Confetti()),
            mineName,
            Well(
                Caption("Mine Yields", TextSize.Small),
                Row(gap: 6, upgradeImages.SelectMany(image => new[] { StepArrow(34), image }).Skip(1))),
            TextButton("OK", Tone.Green, Hide));
        panel = dialog.SelfAndDescendants().First(part => part.Name == nameof(Panel));
        return dialog;
    }

    private void SetItemUpgrades(int itemID)
    {
        foreach (var (level, image) in upgradeImages.Index())
        {
            image.Sprite = ItemCatalogManager.Instance.GetItemRender(itemID, level);
        }
    }
}
