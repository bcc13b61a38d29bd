/*
 * Reports progress, unlocks and purchases on the animal map. An unlock is first described from the
 * area's id with the help of the habitat and category helpers, then passed to an overload that
 * formats and sends it. Levels here come from MetaPlayerLevel, not from the player's main level.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Telemetry;

// The animal map.
public sealed partial class AnalyticsEventManager
{
    public void AnimalKingdom_LevelUpData(int level) => SendValue(EventConstant.AnimalKingdom_LevelUpData, "Level", level);

    public void AnimalKingdom_Tutorial(int tutorialId, int stepId) =>
        SendValue(EventConstant.AnimalKingdom_Tutorial, "MetaTutorial", $"MetaTutorial_{tutorialId}_{stepId}");

    /// <summary>Describes the area's animal by its rarity and its home, with the valley's level.</summary>
    public void AnimalKingdom_HabitatUnlocked(int areaId)
    {
        var habitats = MetaHabitatHelper.Current;
        var animal = habitats?.GetAnimalIdFromAreaId(areaId) ?? ItemIDConstant.Coin;
        var category = AnimalCategoryHelper.Current?.GetCatagaryById(animal) ?? AnimalCategory.Common;
        var home = GetItemName(habitats?.GetHabitatItemId() ?? ItemIDConstant.None, habitats?.GetAnimallevelFromAreaId(areaId) ?? 0);
        AnimalKingdom_HabitatUnlocked(category, home, MetaDataManager.MetaPlayerLevel.Value);
    }

    /// <summary>
    /// The named event packs all three facts into one value, while the design text separates them
    /// with colons.
    /// </summary>
    public void AnimalKingdom_HabitatUnlocked(Enum animalCategory, string habitatName, int metaLevel) =>
        Send(EventConstant.AnimalKingdom_HabitatUnlocked, design: $"{animalCategory}:{habitatName}:{metaLevel}",
            ("Tutorial", $"Tutorial_{animalCategory}_{habitatName}_{metaLevel}"));

    public void AnimalKingdom_MarketPurchase(int itemId, int level) =>
        SendValue(EventConstant.AnimalKingdom_MarketPurchase, "ItemName", GetItemName(itemId, level));

    /// <summary>
    /// Shares the event name of item purchases; the key "reset" tells the two apart.
    /// </summary>
    public void AnimalKingdom_MarketGemPurchase() => SendValue(EventConstant.AnimalKingdom_MarketPurchase, "reset", "reset");

    public void AnimalKingdom_AdsPixie(int itemId, int level) =>
        SendValue(EventConstant.AnimalKingdom_AdsPixie, "reset", GetItemName(itemId, level));

    public void AnimalKingdom_IAP(string offerName) => SendValue(EventConstant.AnimalKingdom_IAP, "reset", offerName);
}
