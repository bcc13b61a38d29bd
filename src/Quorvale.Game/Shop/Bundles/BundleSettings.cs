/*
 * Holds the daily bundle's content as read from a JSON file, together with the checks on that
 * content. A featured item and its list of slots are tied only by position: entry 2 of
 * selectionItemData uses list 2 of bundleDataDirectory. The nested rules require the two to be
 * equally long and the lists to be alike in shape, because one set of slots on screen serves them
 * all.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>One line of a pack, or a featured item.</summary>
public sealed class BundleSlotItemConfig
{
    public string name = "Item";
    public int itemID;
    public int itemLevel;
    public int itemAmount;

    public Picture? Render => ItemCatalogManager.Instance.GetItemRender(itemID, itemLevel);
}

public sealed class BundleSlotConfig
{
    public bool isFreeClaim;

    /// <summary>Purchases per day.</summary>
    public int limit;

    /// <summary>The price in gems.</summary>
    public int costAmount;

    public List<BundleSlotItemConfig> slotItemData = [];
}

public sealed class BundleSettings
{
    public const string File = "shops/bundle.json";

    public List<BundleSlotItemConfig> selectionItemData = [];

    /// <summary>For each featured item, its slots.</summary>
    public List<List<BundleSlotConfig>> bundleDataDirectory = [];

    /// <summary>How long before midnight the countdown reaches zero.</summary>
    public int hours;
    /// <summary>
    /// Added to hours and seconds as one span. With 2 hours and 30 minutes, the countdown shows
    /// 1:30 at 20:00 and stays at zero from 21:30 until midnight.
    /// </summary>
    public int minutes;
    public int seconds;

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var settings = ContentFiles.Read<BundleSettings>(File);
            var lists = settings.bundleDataDirectory;
            check.Require(
                lists.Count > 0 && lists.Count == settings.selectionItemData.Count,
                File,
                "bundleDataDirectory",
                "each featured item needs one list");
            foreach (var (index, slots) in lists.Index())
            {
                var path = $"bundleDataDirectory[{index}]";
                // Slots are built from list 0 and then refilled from the others, so line counts
                // must match in order: 1, 2, 3 against 1, 3, 2 fails. With no lists the loop never
                // runs, so lists[0] is not read.
                check.Require(
                    slots.Select(LineCount).SequenceEqual(lists[0].Select(LineCount)),
                    File,
                    path,
                    "all lists need the same slots and lines");
                // A free slot passes whatever its costAmount.
                check.Require(slots.TrueForAll(slot => slot.isFreeClaim || slot.costAmount > 0), File, path, "a price must be at least 1");
                RequireItems(slots.SelectMany(slot => slot.slotItemData), path);
            }

            RequireItems(settings.selectionItemData, "selectionItemData");

            void RequireItems(IEnumerable<BundleSlotItemConfig> lines, string path)
            {
                foreach (var line in lines)
                {
                    check.RequireItem(line.itemID, line.itemLevel, File, path);
                }
            }
        }

        private static int LineCount(BundleSlotConfig slot) => slot.slotItemData.Count;
    }
}
