/*
 * Selects the rules in force for a placement from remotely supplied lists. CapOf maps a reward
 * type to its typed method, which passes its list to ForPlayerLevel, and GetResetTime reads the
 * window length from that result. The level is read on each lookup, so a level change can select
 * another entry at the next call.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>The remote rules of every placement. A placement without entries runs on its built-in default.</summary>
public sealed class AdsConfig
{
    /// <summary>
    /// A null list is accepted like an empty one, and both lead to the built-in default.
    /// </summary>
    public List<InstantBuildingAdConfig>? instantBuildingAdConfigs = [];
    public List<TimeReduceBuildingAdConfig>? timeReduceBuildingAdConfigs = [];
    public List<EnergyShopAdConfig>? energyShopAdConfigs = [];
    public List<PixiAdConfig>? pixiAdConfigs = [];
    public List<IngredientsBuyAdConfig>? ingredientsBuyAdConfigs = [];
    public List<ActiveEventExtraEnergy>? activeEventExtraEnergyAdConfig = [];
    public List<CharacterOrderAdConfig>? characterOrderAdConfigs = [];
    public List<MineAdConfig>? mineAdConfigs = [];
    public List<AdRewardTaskConfig>? adRewardTaskConfigs = [];

    public InstantBuildingAdConfig InstantBuildingAdConfig() => ForPlayerLevel(instantBuildingAdConfigs);

    public TimeReduceBuildingAdConfig TimeReduceBuildingAdConfig() => ForPlayerLevel(timeReduceBuildingAdConfigs);

    public EnergyShopAdConfig EnergyShopAdConfig() => ForPlayerLevel(energyShopAdConfigs);

    public PixiAdConfig PixiAdConfig() => ForPlayerLevel(pixiAdConfigs);

    public IngredientsBuyAdConfig IngredientsBuyAdConfig() => ForPlayerLevel(ingredientsBuyAdConfigs);

    public CharacterOrderAdConfig CharacterOrderAdConfig() => ForPlayerLevel(characterOrderAdConfigs);

    public MineAdConfig MineAdConfig() => ForPlayerLevel(mineAdConfigs);

    public AdRewardTaskConfig AdRewardTaskConfig() => ForPlayerLevel(adRewardTaskConfigs);

    /// <summary>The first entry serves every level.</summary>
    public ActiveEventExtraEnergy GetEventEnergyShopAdConfig() => activeEventExtraEnergyAdConfig?.FirstOrDefault() ?? new();

    /// <summary>
    /// The result is in seconds, with 0 for a type that CapOf does not map. A default MineAdConfig
    /// gives 14400, which is four hours.
    /// </summary>
    public double GetResetTime(AdsRewardType adType) => CapOf(adType)?.resetTimeInSeconds ?? 0;

    /// <summary>
    /// Null for an unmapped value makes the count comparison in AdConfigManager false, so no video
    /// is offered. A new counted placement therefore needs a case here.
    /// </summary>
    public CappedAdConfig? CapOf(AdsRewardType adType) => adType switch
    {
        AdsRewardType.InstantBuild => InstantBuildingAdConfig(),
        AdsRewardType.TimeReduce => TimeReduceBuildingAdConfig(),
        AdsRewardType.ExtraEnergy => EnergyShopAdConfig(),
        AdsRewardType.GetIngredients => IngredientsBuyAdConfig(),
        AdsRewardType.Pixi => PixiAdConfig(),
        AdsRewardType.CharacterOrder => CharacterOrderAdConfig(),
        AdsRewardType.Mine => MineAdConfig(),
        _ => null,
    };

    /// <summary>
    /// The first entry whose inclusive range holds the level wins, then the list's first entry,
    /// then a new T. With ranges 0 to 5 and 6 to 32, level 6 picks the second and level 40 falls
    /// back to the first. A null entry fails the minLevel comparison, so its maxLevel is not read.
    /// </summary>
    private static T ForPlayerLevel<T>(List<T>? entries)
        where T : AdPlacementConfig, new()
    {
        var level = DataManager.Level.Value;
        return entries?.Find(entry => entry?.minLevel <= level && level <= entry.maxLevel) ?? entries?.FirstOrDefault() ?? new T();
    }
}
