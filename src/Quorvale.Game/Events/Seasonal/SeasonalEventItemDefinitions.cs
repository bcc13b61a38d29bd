using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>The kind "seasonal": a plain piece of a season's chain.</summary>
[JsonKind("seasonal")]
public sealed record SeasonalEventItemDefinition : ItemDefinition
{
    /// <summary>The clover points that making the piece earns while its season runs.</summary>
    public required int BuildPoints { get; init; }

    /// <summary>The clover points that selling it gives after the season.</summary>
    public required int TradePoints { get; init; }

    protected internal override BaseItem CreateItem() => new SeasonalEventSimpleItem(BuildPoints, TradePoints);

    protected internal override void Check(ContentCheck check, string file, string path) =>
        SeasonalPoints.Check(BuildPoints, TradePoints, check, file, path);
}

/// <summary>The kind "seasonal-building": a piece of a season's chain that a worker builds.</summary>
[JsonKind("seasonal-building")]
public sealed record SeasonalEventBuildingDefinition : ItemDefinition
{
    public required int TimeInSeconds { get; init; }

    /// <inheritdoc cref="SeasonalEventItemDefinition.BuildPoints"/>
    public required int BuildPoints { get; init; }

    /// <inheritdoc cref="SeasonalEventItemDefinition.TradePoints"/>
    public required int TradePoints { get; init; }

    protected internal override BaseItem CreateItem() => new SeasonalEventTimerItem(TimeInSeconds, BuildPoints, TradePoints);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(TimeInSeconds > 0, file, $"{path}.timeInSeconds", "a build takes at least 1 second");
        SeasonalPoints.Check(BuildPoints, TradePoints, check, file, path);
    }
}

internal static class SeasonalPoints
{
    public static void Check(int buildPoints, int tradePoints, ContentCheck check, string file, string path)
    {
        check.Require(buildPoints > 0, file, $"{path}.buildPoints", "a piece that earns no clover cannot heal the seasonal area");
        check.Require(tradePoints > 0, file, $"{path}.tradePoints", "a piece that sells for nothing stays for ever");
    }
}
