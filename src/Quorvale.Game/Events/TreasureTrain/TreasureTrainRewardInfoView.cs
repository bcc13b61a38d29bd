namespace Quorvale.Game.Events;

/// <summary>One reward line of a train card: a picture, sized by how many lines the card has, and a count.</summary>
public sealed class TreasureTrainRewardInfoView : Widget
{
    public static readonly Vector2 one = new(150, 150);
    public static readonly Vector2 two = new(135, 135);
    public static readonly Vector2 morethanTwo = new(120, 120);

    private Image iconImage = null!;
    private Label countText = null!;
    private Image animationObject = null!;

    public static readonly IReadOnlyList<Vector2> size = [one, two, morethanTwo];

    public string CountText => countText.Text ?? "";

    public Vector2 IconSize => iconImage.Object.Rect.Size;

    /// <summary>The picture that flies to the bubble when the box is claimed.</summary>
    public Image AnimationObject => animationObject;

    public void SetView(string count, Picture? sprite)
    {
        countText.Text = count;
        if (sprite is not null)
        {
            iconImage.Sprite = sprite;
        }
    }

    /// <summary>A lone line is shown large; beside others, smaller.</summary>
    public void SetRewardSize(int totalCount)
    {
        var chosen = totalCount <= 1 ? one : morethanTwo;
        iconImage.Sized(chosen.X, chosen.Y);
    }

    public bool HasSameRewardSprite(Picture? sprite) => iconImage.Sprite == sprite;

    protected override SceneObject Build() =>
        Row(gap: 8,
            Layered(iconImage = Icon(one.X), (animationObject = Icon(80)).Object.Inactive()),
            countText = Outlined());
}
