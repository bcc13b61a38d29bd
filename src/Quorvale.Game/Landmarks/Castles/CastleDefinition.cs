/*
 * Holds the content data of a castle, from the pieces that its ruin takes to the stars that it
 * earns once built, and creates the board item from it. Check first runs the base rules, then
 * CheckPieces for the piece chain, then tests the times, reward animals and stars. Each failure is
 * reported with a JSON path, so that the author of the content can find the entry. The views index
 * by level and star without tests of their own, and so lean on these rules.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>The kind "castle".</summary>
[JsonKind("castle")]
public sealed record CastleDefinition : LandmarkDefinition
{
    /// <summary>The chain of the pieces.</summary>
    public required int PutItemID { get; init; }

    /// <summary>That chain's last level.</summary>
    public required int PutItemLevel { get; init; }

    /// <summary>
    /// How many last-level pieces the ruin waits for. CheckPieces limits it to the number of spots
    /// that CastleRuin can draw.
    /// </summary>
    public required int NoOfBuildingForCastle { get; init; }

    /// <summary>In seconds.</summary>
    public required int TimeToBuildCastle { get; init; }

    /// <summary>The seconds of rest between two crafts.</summary>
    public required int TimeToReBuildCastle { get; init; }

    /// <summary>The points for a fed item, by its level.</summary>
    public required IReadOnlyList<int> ItemPutPoint { get; init; }

    public required CastleStarData CastleStarData { get; init; }

    /// <summary>The picture on which the pieces are gathered.</summary>
    public required Picture Ruin { get; init; }

    /// <summary>The animals that the rest pop-up shows as rewards.</summary>
    public IReadOnlyList<int> MetaAnimalItemIds { get; init; } = [];

    protected internal override BaseItem CreateItem() => new CastleBeauty(this);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        CheckPieces(check, file, path);
        check.Require(TimeToBuildCastle > 0 && TimeToReBuildCastle > 0, file, path, "building and resting take at least 1 second");
        foreach (var animalId in MetaAnimalItemIds)
        {
            check.RequireItem(animalId, 0, file, $"{path}.metaAnimalItemIds");
        }

        var (stars, starsPath) = (CastleStarData.castleStarConfigs, $"{path}.castleStarData.castleStarConfigs");
        check.Require(stars.Count == CastleStarData.StarCount, file, starsPath, $"a castle has {CastleStarData.StarCount} stars");
        foreach (var (index, star) in stars.Index())
        {
            check.Require(star is { upgradePoint: > 0, energy: > 0 }, file, $"{starsPath}[{index}]", "points and energy must be above 0");

            // A craft rolls the star before the one being filled, so never the last.
            if (index < CastleStarData.LastStar)
            {
                check.RequireRewards(star.rewardData, file, $"{starsPath}[{index}].rewardData");
            }
        }
    }

    private void CheckPieces(ContentCheck check, string file, string path)
    {
        // CastleRuin has four spots, so 1 to 4 pieces pass and 5 would leave a piece without a
        // place.
        var room = CastleRuin.MostPieces;
        check.Require(NoOfBuildingForCastle >= 1 && NoOfBuildingForCastle <= room, file, path, $"a ruin holds 1 to {room} pieces");
        // The lines below index the chain directly, so a missing item has to end the check here.
        if (!check.RequireItem(PutItemID, PutItemLevel, file, $"{path}.putItemID"))
        {
            return;
        }

        var levels = check.Chains[PutItemID].Levels;
        // Records compare by value, so ReferenceEquals is needed to tell this castle from another
        // with equal data.
        var leadsHere = levels[^1] is BuildingDefinition piece
            && ReferenceEquals(check.FindItem(ItemIDConstant.Castle, piece.CastleId), this);
        check.Require(leadsHere, file, $"{path}.putItemID", "the chain must end in a building whose \"castleId\" is this castle");
        // In a chain of four levels only 3 passes. Level 0 is refused even in a chain of one,
        // because BuildCastlePopUp also shows the level below.
        var isLast = PutItemLevel == levels.Count - 1 && PutItemLevel > 0;
        check.Require(isLast, file, $"{path}.putItemLevel", "expected the chain's last level");
        check.Require(ItemPutPoint.Count == levels.Count, file, $"{path}.itemPutPoint", "expected one number for each level of the chain");
    }
}
