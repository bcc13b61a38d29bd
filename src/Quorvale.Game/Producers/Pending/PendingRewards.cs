using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The rolled rewards that an item still holds, saved with its cell, and the pop-up that shows the next one.</summary>
/// <param name="recordKey">Under which key of the owner's record the entries are kept.</param>
public sealed class PendingRewards(BaseItem owner, string recordKey = PendingRewards.PENDING_REWARD)
{
    public const string PENDING_REWARD = "PendingReward";

    private List<RewardConfig> entries = [];

    /// <summary>The owner puts it among its children.</summary>
    public PendingRewardView View { get; } = Make(new PendingRewardView()).Placed(ItemSpots.Popup);

    public IReadOnlyList<RewardConfig> Entries => entries;

    public int Count => entries.Count;

    public bool Any => entries.Count > 0;

    public static void ShowAreaFull() => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AreaFull);

    public void Load(Dictionary<string, object>? itemData) =>
        entries = [.. itemData.GetJObjectCast<List<RewardConfig>>(recordKey, [])];

    public void SaveTo(Dictionary<string, object> data)
    {
        if (Any)
        {
            data[recordKey] = entries.ToList();
        }
    }

    public void Add(params IEnumerable<RewardConfig> rewards) => entries.AddRange(rewards);

    public void Clear() => entries.Clear();

    /// <summary>Shows the next entry, or closes the pop-up when there is none.</summary>
    public void ShowNext()
    {
        if (Any)
        {
            View.Show(entries[0].GetRewardSprite());
        }
        else
        {
            View.HideIfOpen();
        }
    }

    /// <summary>As <see cref="ShowNext"/>, in the red of something that found no room.</summary>
    public void ShowLeftover()
    {
        ShowNext();
        if (Any)
        {
            View.SetRedBG();
        }
    }

    /// <summary>Puts entries on free cells near the owner, and answers whether there was room for them all.</summary>
    /// <param name="keepsLast">Holds the last entry back for the owner's own cell.</param>
    /// <param name="makesReady">Whether a building arrives already built.</param>
    public bool PlaceNearby(bool keepsLast, bool makesReady, SFXType sound = SFXType.None)
    {
        while (entries.Count > (keepsLast ? 1 : 0))
        {
            if (!AreaManager.Instance.AddItemNearbyCell(owner.MyCell, entries[0].itemID, entries[0].level, isReady: makesReady))
            {
                return false;
            }

            entries.RemoveAt(0);
            SoundManager.Instance.PlaySfx(sound);
        }

        return true;
    }

    /// <summary>The owner is used up: its last entry takes its cell. After an empty roll it only leaves, and the answer is false.</summary>
    public bool ReplaceOwner(bool makesReady)
    {
        View.HideIfOpen();
        if (entries is not [var last])
        {
            owner.MyCell.RemoveItem();
            return false;
        }

        entries.Clear();
        owner.MyCell.RemoveAndCreteItem(last.itemID, last.level, makesReady);
        return true;
    }

    /// <summary>
    /// Puts every entry but the last near the owner, and then the last in its cell. Where room runs out the rest stays, under a red
    /// pop-up, and the cell is saved. The answer is whether the last entry took the cell.
    /// </summary>
    public bool Spill(bool makesReady, SFXType sound)
    {
        if (PlaceNearby(keepsLast: true, makesReady, sound))
        {
            return ReplaceOwner(makesReady);
        }

        ShowAreaFull();
        ShowLeftover();
        owner.MyCell.SaveData();
        return false;
    }

    /// <summary>Exchanges every entry for its conversion. Entries may belong to a reward table, so none is changed.</summary>
    public void Convert(Func<RewardConfig, RewardConfig> conversion)
    {
        if (Any)
        {
            entries = entries.ConvertAll(entry => conversion(entry));
            ShowNext();
            owner.MyCell.SaveData();
        }
    }
}
