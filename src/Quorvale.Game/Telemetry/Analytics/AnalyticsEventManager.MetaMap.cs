namespace Quorvale.Game.Telemetry;

// The animal map.
public sealed partial class AnalyticsEventManager
{
    public void AnimalKingdom_LevelUpData(int level) => SendValue("AnimalKingdom_LevelUpData", "Level", level);

    public void AnimalKingdom_Tutorial(int tutorialId, int stepId) =>
        SendValue("AnimalKingdom_Tutorial", "MetaTutorial", $"MetaTutorial_{tutorialId}_{stepId}");

    public void AnimalKingdom_HabitatUnlocked(Enum animalCategory, string habitatName, int metaLevel) =>
        Send("AnimalKingdom_HabitatUnlocked", design: $"{animalCategory}:{habitatName}:{metaLevel}",
            ("Tutorial", $"Tutorial_{animalCategory}_{habitatName}_{metaLevel}"));

    public void AnimalKingdom_MarketPurchase(int itemId, int level) =>
        SendValue("AnimalKingdom_MarketPurchase", "ItemName", GetItemName(itemId, level));

    public void AnimalKingdom_MarketGemPurchase() => SendValue("AnimalKingdom_MarketPurchase", "reset", "reset");

    public void AnimalKingdom_AdsPixie(int itemId, int level) => SendValue("AnimalKingdom_AdsPixie", "reset", GetItemName(itemId, level));

    public void AnimalKingdom_IAP(string offerName) => SendValue("AnimalKingdom_IAP", "reset", offerName);
}
