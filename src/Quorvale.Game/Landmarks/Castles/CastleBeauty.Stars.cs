/*
 * Turns fed items into points and points into stars. FeedToCastle adds an item's points, lets
 * FillStar exchange them for a star if they suffice, and then removes the item and saves. The last
 * star has no successor, so there starNum stays and only the points tell that the castle is
 * complete.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

// The stars below starNum are full, and currentPoint counts towards the next. A new castle has the points of its first star.
public sealed partial class CastleBeauty
{
    private const float PointsDelay = 0.35f;

    private int starNum;
    private int currentPoint;

    public bool IsMaxLevel => starNum == castleStarData.LastStar && IsCurrentStarFull;

    private CastleStarData castleStarData => definition.CastleStarData;

    private bool IsCurrentStarFull => currentPoint >= castleStarData.GetUpGradePoint(starNum);

    /// <summary>
    /// A full last star does not raise starNum, so the finished look is asked for under the next
    /// number.
    /// </summary>
    private Picture? Look => castleStarData.GetLook(IsMaxLevel ? starNum + 1 : starNum) ?? Render;

    public override bool IsCastleMaxLevel() => IsMaxLevel;

    /// <summary>
    /// The cast keeps the fraction: 3 of 10 points give 0.3, where whole numbers would give 0.
    /// </summary>
    public float GetFillAmount() => (float)currentPoint / castleStarData.GetUpGradePoint(starNum);

    public override void HighlightCurrentStar() => starImages.Highlight(starNum);

    public override void DeHighlightCurrentStar() => starImages.DeHighlight();

    private void FeedToCastle(BaseItem baseItem, bool isItemClicked)
    {
        FlyIntoCastle(baseItem.Render, isItemClicked ? baseItem.MyCell.Position : Middle.Position);
        // A complete castle still takes the item, but gains nothing from it.
        if (!IsMaxLevel)
        {
            SetCastlePoint(baseItem);
            FillStar();
            ChangeCurrentStarScale();
        }

        Swallow(baseItem);
        SaveData();
    }

    private void SetCastlePoint(BaseItem baseItem)
    {
        var points = definition.ItemPutPoint[baseItem.Level];
        currentPoint += points;
        vfx?.PointAnimation(Constant.StarIcon, points, PointsDelay);
        // FeedToCastle skips complete castles, so this holds only for the feed that completes the
        // last star.
        if (IsMaxLevel)
        {
            Views.GetView<CastleNextLevelView>().Show(Look, starNum, isMaxLevel: true);
        }
    }

    /// <summary>Gains one star at most. Surplus points wait for the next feed or load.</summary>
    private void FillStar()
    {
        if (IsCurrentStarFull && starNum < castleStarData.LastStar)
        {
            SetStarNum();
        }

        SetStar();
    }

    private void SetStar()
    {
        starImages.Fill(starNum, GetFillAmount());
        Body.Sprite = Look;
    }

    private void SetStarNum()
    {
        var filled = starNum++;
        // The surplus carries over: 13 points against a need of 10 leave 3 for the next star.
        currentPoint -= castleStarData.GetUpGradePoint(filled);
        // Star 0 is filled by the points a new castle starts with, so it is not announced.
        if (filled > 0)
        {
            Views.GetView<CastleNextLevelView>().Show(Look, filled, isMaxLevel: false);
        }

        SaveData();
    }
}
