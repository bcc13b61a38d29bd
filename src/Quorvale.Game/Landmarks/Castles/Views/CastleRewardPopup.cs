/*
 * Shows a grid of reward pictures along with stars, points and a clock. Show replaces only the
 * pictures, so the caller must also use the setters for the points, the time and the stars, or
 * their earlier contents remain.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>Previews a castle's rewards beside its stars, points and remaining rest.</summary>
public sealed class CastleRewardPopup : BaseView
{
    private static readonly Template<Image> itemPrefab = new(() => Icon(120));

    private readonly SceneObject itemPerant = Grid(columns: 5, gap: 10);
    private readonly Label castlePointsText = Caption();
    private readonly Label timerText = Caption();
    private readonly StarRow starImages = Make(new StarRow(CastleStarData.StarCount, 84));

    public void Show(IReadOnlyList<Picture> itemSprite) => Show(() =>
    {
        itemPerant.DestroyChildren();
        foreach (var sprite in itemSprite)
        {
            itemPrefab.Create(itemPerant).Sprite = sprite;
        }
    });

    public void SetCastePointText(string point) => castlePointsText.Text = point;

    public void SetTimer(TimeSpan timeSpan) => timerText.Text = $"{timeSpan.Hours}:{timeSpan.Minutes}:{timeSpan.Seconds}";

    /// <summary>
    /// Here point is the filled share of a star, as fillAmount is in CastleLevelUpView, and not the
    /// number shown by SetCastePointText.
    /// </summary>
    public void SetStatImages(int starNum, float point) => starImages.Fill(starNum, point);

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Castle Star Rewards", OnCloseButtonClick, starImages, castlePointsText, Well(itemPerant), Clock(timerText));
}
