namespace Quorvale.Game.Events;

/// <summary>
/// One reward line of a train card: a picture, sized by how many lines the card has, and a count. A press on the picture is a
/// press on the card's box.
/// </summary>
public sealed class TreasureTrainRewardInfoView : Widget
{
    /// <summary>The side of a lone line's picture; beside others a picture is smaller.</summary>
    public const float LoneSide = 150;

    private const float SideBesideOthers = 120;

    private Image iconImage = null!;
    private Label countText = null!;
    private Image animationObject = null!;

    public string CountText => countText.Text ?? "";

    public Vector2 IconSize => iconImage.Object.Rect.Size;

    /// <summary>The picture that flies to the bubble when the box is claimed.</summary>
    public Image AnimationObject => animationObject;

    public PushButton PictureButton { get; private set; } = null!;

    public void SetView(string count, Picture? sprite)
    {
        countText.Text = count;
        if (sprite is not null)
        {
            iconImage.Sprite = sprite;
        }
    }

    /// <summary>A lone line is shown large; beside others smaller, and no larger than the most that the card has room for.</summary>
    public void SetRewardSize(int totalCount, float mostSide)
    {
        var side = MathF.Min(totalCount <= 1 ? LoneSide : SideBesideOthers, mostSide);
        iconImage.Sized(side, side);
    }

    public bool HasSameRewardSprite(Picture? sprite) => iconImage.Sprite == sprite;

    protected override SceneObject Build() =>
        Row(gap: 8,
            PictureButton = Clickable("Reward", Layered(iconImage = Icon(LoneSide), (animationObject = Icon(80)).Object.Inactive()), OnPictureClick),
            countText = Outlined());

    private void OnPictureClick() => Object.GetInParents<TreasureTrainSlotView>()?.OnBoxPictureClick();
}
