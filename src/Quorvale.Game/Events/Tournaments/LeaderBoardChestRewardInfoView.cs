/*
 * Shows one reward as an icon above its count, and lets a caller test whether a picture is the one
 * on show.
 */
namespace Quorvale.Game.Events;

/// <summary>One cell of a rank's reward: a picture and a count.</summary>
public sealed class LeaderBoardChestRewardInfoView : Widget
{
    private Image iconImage = null!;
    private Label countText = null!;

    public string CountText => countText.Text ?? "";

    public Picture? Sprite => iconImage.Sprite;

    public void SetView(string count, Picture? sprite)
    {
        // A null picture keeps the icon already shown, while the count still changes.
        if (sprite is not null)
        {
            iconImage.Sprite = sprite;
        }

        countText.Text = count;
    }

    public bool HasSameRewardSprite(Picture? sprite) => iconImage.Sprite == sprite;

    protected override SceneObject Build() =>
        Column(gap: 2, iconImage = ItemIcon(64), countText = Outlined(size: TextSize.Small));
}
