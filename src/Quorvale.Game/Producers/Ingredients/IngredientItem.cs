/*
 * Draws an ingredient with its count, either plain, as x3, or as owned against needed, as 2/3.
 * SetDetail stores the id and count that SetCountText and PlayDefauleAnimation use later, so it
 * has to be called before them. Build makes the flight animation, which starts at the picture.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>An ingredient's picture over its count.</summary>
/// <param name="showExistCount">Shows what the player owns against the count.</param>
/// <param name="flightTarget">Where the ingredient flies when it is used.</param>
public sealed class IngredientItem(bool showExistCount = false, SceneObject? flightTarget = null, float size = 120) : Widget
{
    private const float UsedAlpha = 0.5f;

    private readonly Image ingredientImage = Icon(size * 0.85f);
    private readonly Label countText = Caption().Sized(size - 12);
    private MoveWithCurve moveWithCurve = null!;
    private int ingredientId;
    private int count;

    public static Picture? GetRender(int id) => ItemCatalogManager.Instance.GetItemRender(id, 0);

    public void SetDetail(int ingredientItemID, int count, bool isItemInProgress)
    {
        (ingredientId, this.count) = (ingredientItemID, count);
        ingredientImage.Sprite = GetRender(ingredientItemID);
        Object.SetActive(true);
        SetMaterial(isItemInProgress);
        SetCountText(isItemInProgress);
    }

    public void SetMaterial(bool isItemInProgress) => ingredientImage.Color = Color.White.WithAlpha(isItemInProgress ? UsedAlpha : 1);

    public void SetCountText(bool isItemInProgress)
    {
        // Returns before the visibility is set, so a plain count stays on show even for an item in
        // progress.
        if (!showExistCount)
        {
            countText.Text = $"x{count}";
            return;
        }

        // The stock is read on each call, so the text goes stale until the next call once the
        // pantry changes. With 3 needed, 2 owned is red and 3 owned is green.
        var owned = IngredientAndRecipeHelper.Instance.GetIngredientSize(ingredientId);
        countText.Text = $"<color={(owned < count ? "red" : "#00cc44")}>{owned}</color>/{count}";
        countText.SetActive(!isItemInProgress);
    }

    public void PlayDefauleAnimation() => moveWithCurve.InitObjectsAnimation(count);

    /// <summary>
    /// The flying picture reads its sprite inside the lambda and not while Build runs, when
    /// SetDetail may not have set one yet.
    /// </summary>
    protected override SceneObject Build() =>
        Layered(
            Column(gap: 0, ingredientImage, countText).Sized(size, size + 32).On(Theme.Well),
            Spacer().Pinned(Anchor.Center).With(moveWithCurve = new MoveWithCurve
            {
                foodobject = new Template<Image>(() => Icon(ingredientImage.Sprite, size * 0.7f)),
                startPoss = ingredientImage.Object,
                endPos = flightTarget,
                endSize = new Vector3(0.5f),
                interval = 0.06f,
            }));
}
