using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>The kind "building".</summary>
[JsonKind("building")]
public record BuildingDefinition : ItemDefinition
{
    public required int TimeInSeconds { get; init; }

    /// <summary>The castle of which the chain's last level is a piece.</summary>
    public required int CastleId { get; init; }

    protected internal override BaseItem CreateItem() => new TimerItem(TimeInSeconds, CastleId);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(TimeInSeconds > 0, file, $"{path}.timeInSeconds", "a build takes at least 1 second");
        check.RequireItem(ItemIDConstant.Castle, CastleId, file, $"{path}.castleId");
    }
}
