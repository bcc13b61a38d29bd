namespace Quorvale.Game.Landmarks;

/// <summary>One level of a piece chain with the points that it is worth, and an arrow to the next.</summary>
public sealed class UpgradeCastleViewItem : Widget
{
    private readonly Image itemImage = Icon(116);
    private readonly Label putPointText = Caption();
    private readonly Image aerrow = StepArrow(30);

    public void SetItemUi(Picture? itemSprite, string putPointText, bool isActive)
    {
        (itemImage.Sprite, this.putPointText.Text) = (itemSprite, putPointText);
        aerrow.SetActive(isActive);
    }

    protected override SceneObject Build() =>
        Row(gap: 4, Column(gap: 0, itemImage, Row(gap: 4, Icon("icons/star", 32), putPointText)), aerrow);
}
