/*
 * Checks the shop content of event maps in two passes and reports each failed rule with its file
 * and JSON path. The first pass goes from the map scenes to the shops file, so that no event map
 * lacks an entry or an energy picture. The second goes through the file's entries, so that each
 * names a known scene and its market, chests, pixies, balloons and introduction hold together.
 * CheckMarket and CheckPixies serve the second pass.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Each event map's shops can be played: what they sell exists and costs at least 1, an ad pixie's choice fills the rows
/// of its view, and the introduction's lists match and its character exists; and every event map has them.
/// </summary>
internal sealed class EventShopRules : IContentRules
{
    /// <summary>
    /// Must equal the number of rows in the ad pixie's view; both the test and its message use it.
    /// </summary>
    private const int AdPixiRows = 3;

    public void Check(ContentCheck check)
    {
        const string file = EventShops.File;
        var cast = DailogueCharacterView.ReadCast();
        var shopsByScene = ContentFiles.Read<Dictionary<string, EventShops>>(file);

        // Without its entry an event map would open on a blank welcome card, with an empty market.
        foreach (var (scene, definition) in MapSceneDefinition.All)
        {
            // EventShops.Read replaces a missing entry with empty defaults instead of failing, so
            // the gap has to be caught here. Scenes without an event map pass.
            check.Require(definition.EventMap is null || shopsByScene.ContainsKey(scene), file, "$",
                $"the event map {scene} has no market, special chests or introduction here");
            if (definition.EventMap is { } settingsFile)
            {
                var pictures = EventMapSettings.Read(settingsFile).energyPackPictures;
                // Yields 0, 1 and 2, the suffixes of the three energy pictures. A missing one is
                // reported against the map's settings file, where the key is written.
                foreach (var size in Enumerable.Range(0, 3))
                {
                    check.RequirePicture(EnergyOfferView.PackPicture(pictures, size), settingsFile, "$.energyPackPictures");
                }
            }
        }

        foreach (var (scene, shops) in shopsByScene)
        {
            // The reverse of the first pass: a misspelt scene name would otherwise be an entry
            // that no map reads.
            check.Require(MapSceneDefinition.All.ContainsKey(scene), file, $"$.{scene}", "no map scene has this name");
            CheckMarket(check, file, $"$.{scene}.market", shops.market);
            foreach (var (index, chest) in shops.specialChests.specialChestConfigs.Index())
            {
                var path = $"$.{scene}.specialChests.specialChestConfigs[{index}]";
                check.RequireItem(chest.chestItemIdLevel.itemId, chest.chestItemIdLevel.level, file, path);
                check.Require(chest.gemCount >= 1, file, path, "a chest costs at least 1 gem");
                // Only free chests need a cooldown: free with 0 seconds fails, while a chest that
                // is only sold passes with 0.
                check.Require(!chest.isFreeToClaim || chest.resetTimeInSecond > 0, file, path, "a free chest needs a cooldown");
            }

            CheckPixies(check, file, $"$.{scene}.pixies", shops.pixies);
            // Prices are nested by item, then by level, so each level sold must exist as an item
            // and have its own price.
            foreach (var (itemId, levels) in shops.balloons.purchaseValue)
            {
                foreach (var (level, price) in levels)
                {
                    check.RequireItem(itemId, level, file, $"$.{scene}.balloons.purchaseValue.{itemId}.{level}");
                    check.Require(price.gemsPurchaseCount >= 1, file, $"$.{scene}.balloons", "a balloon costs at least 1 gem");
                }
            }

            check.RequirePicture(shops.balloonPicture, file, $"$.{scene}.balloonPicture");
            var card = shops.informationCard;
            // Two comparisons are enough to prove three equal lengths. Lengths 3, 3 and 2 fail;
            // three empty lists pass.
            check.Require(
                card.primaryItemConfigList.Count == card.secondaryItemConfigList.Count && card.secondaryItemConfigList.Count == card.mainItemConfigList.Count,
                file, $"$.{scene}.informationCard", "the three lists of the introduction match in length");
            check.RequireTerm(card.activeEventInformationMessege, file, $"$.{scene}.informationCard.activeEventInformationMessege");
            // The cast is keyed by full template path while the content gives the bare name, so
            // the prefix is added before the lookup.
            check.Require(cast.ContainsKey(DailogueCharacterView.TemplatePath + card.characterName), file,
                $"$.{scene}.informationCard.characterName", $"there is no character \"{card.characterName}\"");
        }
    }

    private static void CheckMarket(ContentCheck check, string file, string path, MarketSettings market)
    {
        check.Require(market.marketTabData.marketCoinSlotData.Count > 0, file, path, "the market sells coins");
        // A missing event tab counts as an empty list, so it fails the rule below with a clear
        // message rather than a lookup error.
        var slots = market.marketTabData.marketItemSlotData.GetValueOrDefault(MarketTabType.Eventitem) ?? [];
        check.Require(slots.Count > 0, file, path, "the market has the event's own goods");
    }

    private static void CheckPixies(ContentCheck check, string file, string path, ActiveEventPixiSettings pixies)
    {
        // Other keys may be present, but both reward tables must have an entry for 0.
        check.Require(pixies.pixiReward.ContainsKey(0) && pixies.adPixiRewardDatas.ContainsKey(0), file, path, "the first tables are keyed 0");
        check.Require(pixies.maxAdPixiPerSession > 0 && pixies.maxAdPixiPerDay > 0, file, path, "the ad pixies have caps");
        foreach (var (area, choice) in pixies.adPixiRewardDatas)
        {
            // The energy row counts as one. Energy with two items makes 3 and passes, as do three
            // items without energy; energy with three items makes 4 and fails.
            check.Require((choice.isEnergySlot ? 1 : 0) + choice.itemIdAndLevelConfigs.Count == AdPixiRows, file,
                $"{path}.adPixiRewardDatas.{area}", $"a choice fills the {AdPixiRows} rows of its view");
            choice.itemIdAndLevelConfigs.ForEach(item => check.RequireItem(item.itemID, item.level, file, $"{path}.adPixiRewardDatas.{area}"));
        }
    }
}
