/*
 * Lays out one row of badge, title and quantity, which the chest's pop-up builds and then fills
 * with finished texts.
 */
namespace Quorvale.Game.Meta;

/// <summary>One line of an animal chest's contents: a rarity and how many of its animals.</summary>
public sealed class MetaOpenChestRewards : Widget
{
    private readonly Image rewardImage = Icon(64);
    private readonly Label rewardTextTitle = Heading();
    private readonly Label rewardTextQuantity = Heading();

    public string? Title => rewardTextTitle.Text;

    public string? Quantity => rewardTextQuantity.Text;

    public void SetMetaChestRewards(Picture? rewardSprite, string? title, string quantity)
    {
        rewardImage.Sprite = rewardSprite;
        // Without a badge the image is switched off, and the title and quantity still show.
        rewardImage.SetActive(rewardSprite is not null);
        rewardTextTitle.Text = title;
        rewardTextQuantity.Text = quantity;
    }

    protected override SceneObject Build() => Row(24, rewardImage, rewardTextTitle, rewardTextQuantity);
}
