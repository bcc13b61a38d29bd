using System.Globalization;
using Quorvale.Game.Board;
using Quorvale.Game.Events;

namespace Quorvale.Game.Telemetry;

/// <summary>
/// The one place through which the game reports what the player does. Each deed goes out twice: as a named event with parameters,
/// and as a design text. Names and keys, misspelt ones included, are what existing reports look for and must not be tidied.
/// </summary>
public sealed partial class AnalyticsEventManager : SerializedManager<AnalyticsEventManager>
{
    /// <summary>Stands for no item, or for no level.</summary>
    private const int None = -1;

    /// <summary>Whether design texts are also written to the log.</summary>
    public bool enableLog { get; init; } = true;

    private static AnalyticsServiceAdapter? Adapter => ServiceBootstrapManager.Current?.Analytics;

    private static int PlayerLevel => DataManager.Level.Value;

    /// <summary>Shortens thousands to "K", twice over for millions: "1KK".</summary>
    public static string FormatNumber(int number) => number < 1000 ? ToText(number) : $"{FormatThousands(number / 1000)}K";

    /// <summary>Developers' own play stays out of the figures.</summary>
    public bool IsEnableEvent() =>
        ServiceBootstrapManager.Exists && DesignAnalyticsManager.Exists && DeviceManager.Current?.IsDeveloper() != true;

    public string GetItemName(int itemId, int level) => itemId == None ? "_" : level == None ? NameOf(itemId) : $"{NameOf(itemId)}_{level}";

    public string GetLastHealCellName()
    {
        var cell = AreaManager.Current?.LastHealCellData ?? new LastHealCellConfig();
        return $"AreaID_{cell.areaId}_CellID_{cell.cellId}";
    }

    /// <summary>A digit for the map, a letter for the running passive event, then the ids of the running boosters.</summary>
    public string GetRunningEventString()
    {
        var map = MapContext.Current switch
        {
            null or { GameType: GameType.MainGame } => "0",
            { GameType: GameType.MetaGame } => "1",
            _ => "2",
        };
        var passiveEvent = PassiveEventManager.Current?.GetRunnigEventType() switch
        {
            EventBehaviourType.BuilderUseEvent => "R",
            EventBehaviourType.OpenOrMergeChest => "T",
            EventBehaviourType.MergeObject => "D",
            EventBehaviourType.None => "N",
            _ => "",
        };
        return map + passiveEvent + BoosterEventManager.Current?.GetRunningEventType();
    }

    /// <summary>Files the player under one of the <see cref="AudienceEventNames"/>, also on a developer's device.</summary>
    /// <param name="property">Only for the log.</param>
    public void AudienceEvent(string name, string? property = null)
    {
        EditorLog(property ?? $"{name}___");
        Adapter?.LogEventWithParameters(name);
    }

    public void EditorLog(string text)
    {
        if (enableLog)
        {
            Log.Debug($"Analytics: {text}");
        }
    }

    private static string FormatThousands(int thousands) => thousands < 100 ? ToText(thousands) : FormatNumber(thousands);

    private static string NameOf(int itemId) => ItemCatalogManager.Exists ? ItemCatalogManager.MappingConfig.GetNameFromId(itemId) : "";

    private static string ToText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string FormatDay(DateTime date) => $"{date.Day}d{date.Month}m{date.Year}y";

    /// <summary>The top of the band that holds an amount: 0, then 1 + step, 1 + 2 steps and so on.</summary>
    private static long RangeOf(long amount, int step) => amount <= 1 ? 0 : 1 + RoundUp(amount - 1, step);

    private static long RoundUp(long amount, int step) => (amount + step - 1) / step * step;

    private string GetChainName(int itemId) => GetItemName(itemId, None);

    private string ListItems(IEnumerable<(int ItemId, int Level)> items) =>
        string.Concat(items.Select(item => $"{GetItemName(item.ItemId, item.Level)}_"));

    /// <summary>One parameter, with the design text "name:key:value".</summary>
    private void SendPair(string name, object key, object value) => Send(name, design: $"{ToText(key)}:{ToText(value)}", (key, value));

    /// <summary>One parameter, with the design text "name:value".</summary>
    private void SendValue(string name, object key, object value) => Send(name, design: ToText(value), (key, value));

    /// <param name="design">What follows the name in the design text.</param>
    private void Send(string name, string design, params (object Key, object Value)[] parameters)
    {
        if (IsEnableEvent())
        {
            Adapter?.LogEventWithParameters(name, parameters.Select(parameter => (ToText(parameter.Key), ToText(parameter.Value))));
            SendDesign($"{name}:{design}");
        }
    }

    private void SendDesign(string text)
    {
        EditorLog(text);
        DesignAnalyticsManager.Current?.LogDesignEvent(text);
    }
}
