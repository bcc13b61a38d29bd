/*
 * Reports merges, healed tiles, opened chests, speed-ups and recipe orders. Each method turns ids
 * into readable names and hands them to a sending helper, which drops the report if IsEnableEvent
 * is false. Arguments are built before that check, so item names and the player's level are looked
 * up even when nothing is sent.
 */
namespace Quorvale.Game.Telemetry;

// The board, its producers and the heroes' orders.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_MergeData(int itemId, int itemLevel, int count) =>
        SendPair(EventConstant.Merge_Data, GetItemName(itemId, itemLevel), count);

    public void LogEvent_MagicStarUsed(int itemID, int level) =>
        SendPair(EventConstant.MagicStar_Used, GetItemName(itemID, level), PlayerLevel);

    /// <summary>
    /// The clover level travels in the design text alone, as in "AreaID_3:CellID_12:
    /// MagicCloverLevel2". The space before it is part of the reported text.
    /// </summary>
    public void LogEvent_TilesHealedData(int areaID, int healTile, int magicCloverLevel) =>
        Send(EventConstant.TilesHealed_Data, design: $"AreaID_{areaID}:CellID_{healTile}: MagicCloverLevel{magicCloverLevel}",
            ($"AreaID_{areaID}", healTile));

    public void LogEvent_MagicCloverFalseTap(int level) =>
        Send(EventConstant.MagicClover_FalseTap, design: $"ItemLevel_{level}:XpLevel_{PlayerLevel}", ($"XpLevel_{level}", PlayerLevel));

    public void LogEvent_CloudRemoveData(int areaId) => SendPair(EventConstant.CloudRemove_Data, $"AreaID_{areaId}", GetLastHealCellName());

    public void LogEvent_ShovelRemoveData(int itemId, int itemLevel) =>
        SendValue(EventConstant.ShovelRemoveData, "ItemName_", GetItemName(itemId, itemLevel));

    public void LogEvent_Chest_Data(int itemId, int itemLevel) =>
        SendValue(EventConstant.Chest_Data, "ChestName_", GetItemName(itemId, itemLevel));

    public void LogEvent_IAPBalloonData(int itemId, int itemLevel, string state) =>
        SendPair(EventConstant.IAP_BalloonData, GetItemName(itemId, itemLevel), state);

    /// <summary>
    /// The name is built without a level because the level is sent as the value.
    /// </summary>
    public void LogEvent_InstantBuilderUsed(int itemID, int level) =>
        SendPair(EventConstant.InstantBuilder_Used, GetChainName(itemID), level);

    /// <summary>
    /// The label is joined to the gem count with no separator, so "Skip" and 25 give "Skip25".
    /// </summary>
    public void LogEvent_GemSpeedup(int itemId, int itemLevel, int gemsCount, string lable = "") =>
        SendPair(EventConstant.GemSpeedup, GetItemName(itemId, itemLevel), $"{lable}{gemsCount}");

    public void LogEvent_RecipeInfo(string recipeName, string buttonName) =>
        SendPair(EventConstant.Recipe_Info, recipeName.GetEventTitle(), buttonName);

    public void LogEvent_RecipeSpeedupWithGem(string recipeName, int gemsCount) =>
        SendPair(EventConstant.Recipe_SpeedupWithGem, recipeName.GetEventTitle(), gemsCount);

    /// <summary>
    /// The state is both key and value, so the design text holds it once.
    /// </summary>
    public void LogEvent_OrderNotEnoughIngredientsPopup(string stateString) =>
        SendValue(EventConstant.Order_NotEnoughIngredientsPopup, stateString, stateString);

    /// <summary>Takes the missing number of each ingredient by its item id.</summary>
    public void LogEvent_OrderNotEnoughIngredientsPurchased(string recipeName, IEnumerable<KeyValuePair<int, int>> ingredients) =>
        SendPair(EventConstant.Order_NotEnoughIngredientsPurchased, recipeName.GetEventTitle(),
            ListItems(ingredients.Select(pair => (pair.Key, pair.Value))));
}
