using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Presents a mine that has just opened, with the first levels of what it yields.</summary>
public sealed class MineUnlockView : BaseView
{
    public const int ShownLevels = 4;

    private readonly Image minePicture = Icon(280);
    private readonly Label mineName = Heading();
    private readonly Image[] upgradeImages = [.. Enumerable.Range(0, ShownLevels).Select(_ => Icon(130))];

    public MineUnlockView() => ManageQueue = true;

    public void Show(MineConfig mine) => Show(() =>
    {
        (minePicture.Sprite, mineName.Term) = (mine.picture, mine.mineName);
        SetItemUpgrades(mine.rewardSpriteItemID);
    });

    protected override SceneObject Build() =>
        Dialog("Mine Opened", onClose: Hide,
            Prize(minePicture).Containing(Confetti()),
            mineName,
            Well(
                Caption("Mine Yields", TextSize.Small),
                Row(gap: 6, upgradeImages.SelectMany(image => new[] { StepArrow(34), image }).Skip(1))),
            TextButton("OK", Tone.Green, Hide));

    private void SetItemUpgrades(int itemID)
    {
        foreach (var (level, image) in upgradeImages.Index())
        {
            image.Sprite = ItemCatalogManager.Instance.GetItemRender(itemID, level);
        }
    }
}
