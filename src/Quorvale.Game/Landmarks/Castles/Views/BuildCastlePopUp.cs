/*
 * Explains in three pictured steps how a castle comes about: merging, delivering and building.
 * Build lays out the image and label fields once, and Show only changes their contents, so the
 * same dialog can serve any castle. Both buttons that close it simply hide it.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Tells what a castle is built of: merge its pieces, bring them to the ruin, and build.</summary>
public sealed class BuildCastlePopUp : BaseView
{
    private readonly Image[] preFinalPutItemList = [Icon(112), Icon(112), Icon(112)];
    private readonly Image[] putItemSprites = [Icon(190), Icon(120)];
    private readonly Label castleName = Title();
    private readonly Image castleSprite = Icon(330);
    private readonly Image castleBase = Icon(300);

    /// <summary>
    /// The parameter castleSprite hides the field of that name, hence the "this." below. itemLevel
    /// must be at least 1, which the castle's content check ensures.
    /// </summary>
    public void Show(int putItemID, int itemLevel, Picture? castleSprite, Picture baseSprite, int castleLevel) => Show(() =>
    {
        var catalogue = ItemCatalogManager.Instance;
        (this.castleSprite.Sprite, castleBase.Sprite) = (castleSprite, baseSprite);
        castleName.Term = catalogue.GetItemName(ItemIDConstant.Castle, castleLevel);
        Array.ForEach(putItemSprites, image => image.Sprite = catalogue.GetItemRender(putItemID, itemLevel));
        // The merge step shows three items of the level below: with itemLevel 3, three pictures of
        // level 2 lead to one of level 3.
        Array.ForEach(preFinalPutItemList, image => image.Sprite = catalogue.GetItemRender(putItemID, itemLevel - 1));
    });

    protected override SceneObject Build() =>
        Dialog(castleName, onClose: Hide,
            Row(gap: 12,
                Step("Castle Step Merge", 500,
                    Row(gap: 6,
                        Column(gap: 0, preFinalPutItemList[0], Row(gap: 0, preFinalPutItemList[1..])),
                        StepArrow(44),
                        putItemSprites[0])),
                StepArrow(),
                Step("Castle Step Deliver", 360, Layered(castleBase).Containing(putItemSprites[1].Pinned(Anchor.Center, y: -24))),
                StepArrow(),
                Step("Castle Step Build", 380, castleSprite)),
            TextButton("OK", Tone.Green, Hide));

    /// <summary>
    /// Picture and text are both 40 narrower than the step, so a width of 500 leaves them 460. The
    /// fixed heights keep the three steps level with each other, however long their texts are.
    /// </summary>
    private static SceneObject Step(string term, float width, INode picture) =>
        Well(Layered(picture).Sized(width - 40, 330), Paragraph(term, width - 40, TextSize.Small).Sized(width - 40, 76));
}
