/*
 * Shared body of the two pop-ups that explain feeding, which differ in their title, their advice
 * and the moment of filling. CastleUpGradeInfo calls Fill as it is shown, HowToUpgradeCastleView
 * beforehand through Init. Fill sets the pictures and rebuilds the list of levels inside the
 * layout that Build made.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Explains that a built castle is fed with items of its chain, and lists what each level is worth.</summary>
public abstract class CastlePointsView(string titleTerm, string adviceTerm) : BaseView
{
    private static readonly Template<UpgradeCastleViewItem> upgrade = new(() => Make(new UpgradeCastleViewItem()));

    private readonly Image[] threeUpGradeImage = [Icon(130), Icon(130), Icon(130)];
    private readonly Image castleImage = Icon(270);
    private readonly SceneObject perentTransform = Row(gap: 4);

    protected void Fill(Picture? castleSprite, int putItemId, IReadOnlyList<int> itemPutPoint)
    {
        castleImage.Sprite = castleSprite;
        foreach (var (level, image) in threeUpGradeImage.Index())
        {
            image.Sprite = PieceAt(level);
        }

        // Without this, a second Fill would add its levels after the old ones.
        perentTransform.DestroyChildren();
        foreach (var (level, points) in itemPutPoint.Index())
        {
            // The arrow points to the next level, so the last one has none: of four levels, 0 to 2
            // get an arrow.
            upgrade.Create(perentTransform).SetItemUi(PieceAt(level), $"{points}", isActive: level < itemPutPoint.Count - 1);
        }

        Picture? PieceAt(int level) => ItemCatalogManager.Instance.GetItemRender(putItemId, level);
    }

    protected sealed override SceneObject Build() =>
        Dialog(titleTerm, onClose: Hide,
            Row(gap: 22, Row(gap: 0, threeUpGradeImage), StepArrow(), castleImage, StepArrow(), Prize(Icon("icons/star", 130))),
            Paragraph(adviceTerm, 860),
            Well(perentTransform),
            TextButton("OK", Tone.Green, Hide));
}
