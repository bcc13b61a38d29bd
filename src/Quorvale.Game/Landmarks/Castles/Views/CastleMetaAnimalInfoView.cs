/*
 * Lists a castle's animals in one row for each number of stars, from 1 to StarCount. Show passes
 * the same animals to each row and lights the rows up to the given star.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>The animals that a castle gives, star by star.</summary>
public sealed class CastleMetaAnimalInfoView : BaseView
{
    private readonly CastleMetaAnimalSlotInfo[] castleMetaAnimalSlotInfos =
        [.. Enumerable.Range(1, CastleStarData.StarCount).Select(stars => Make(new CastleMetaAnimalSlotInfo(stars)))];

    public void Show(int startNum, IReadOnlyList<int> itemIds) => Show(() => SetLayout(startNum, itemIds));

    public void SetLayout(int startNum, IReadOnlyList<int> itemIds)
    {
        foreach (var (index, slot) in castleMetaAnimalSlotInfos.Index())
        {
            // Index 0 is the row of one star, so a startNum of 2 lights the rows of one, two and
            // three stars.
            slot.SetLayout(index <= startNum, itemIds);
        }
    }

    protected override SceneObject Build() => Dialog("Castle Star Rewards", onClose: Hide, Column(gap: 10, castleMetaAnimalSlotInfos));
}
