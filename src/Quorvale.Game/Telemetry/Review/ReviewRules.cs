using Quorvale.Game.Board;

namespace Quorvale.Game.Telemetry;

/// <summary>A cell that asks for a review must be one that the player heals.</summary>
internal sealed class ReviewRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var (areaId, cellId) in ReviewConfig.Load().rateUsAreaIdAndCellId)
        {
            var isHealed = areaId != AreaManager.SeasonalAreaId && check.Island.FindCell(areaId, cellId) is { HealCount: > 0 };
            var path = $"$.rateUsAreaIdAndCellId.{areaId}";
            check.Require(isHealed, ReviewConfig.FileName, path, $"cell {cellId} is not an ordinary fogged cell");
        }
    }
}
