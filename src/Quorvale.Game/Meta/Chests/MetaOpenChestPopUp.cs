using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Asks before an animal chest opens, and tells how many animals of each rarity it holds.</summary>
public sealed class MetaOpenChestPopUp : BaseView
{
    private readonly Image chestImage = Icon(270);
    private readonly SceneObject itemParent = Column(12);
    private readonly List<MetaOpenChestRewards> metaOpenChestRewardsList = [];
    private int itemID;
    private int level;
    private Action? openAction;
    private Action? cancelAction;

    /// <summary>The badge of each rarity. A rarity without one shows its row with no picture.</summary>
    public Dictionary<AnimalCategory, Picture?> animalSpriteData { get; init; } = new()
    {
        [AnimalCategory.Common] = Picture.Get("icons/rarity-common"),
        [AnimalCategory.Rare] = Picture.Get("icons/rarity-rare"),
        [AnimalCategory.Epic] = Picture.Get("icons/rarity-epic"),
    };

    public IReadOnlyList<MetaOpenChestRewards> Rows => metaOpenChestRewardsList;

    /// <param name="openAction">It must hide this view itself.</param>
    public void Show(int itemId, int level, Action openAction) => Show(() =>
    {
        (itemID, this.level, this.openAction, cancelAction) = (itemId, level, openAction, null);
        SetMetaChestOpenView();
    });

    public void OnOpenButton() => openAction?.Invoke();

    public void OnCancelButton()
    {
        Hide();
        cancelAction?.Invoke();
    }

    public Picture? GetSprite(int itemId, int level) => ItemCatalogManager.Instance.GetItemRender(itemId, level);

    public void SetMetaChestOpenView()
    {
        var (shownId, shownLevel) = (itemID, level);
        chestImage.Sprite = GetSprite(itemID, level);

        // The chain may have to be loaded first, and by then another chest may be showing.
        ItemCatalogManager.Instance.GetItem(itemID, level, template =>
        {
            if ((shownId, shownLevel) == (itemID, level) && template?.Build().GetRewardData() is { } rewardData)
            {
                CreateItemList(rewardData);
            }
        });
    }

    public void CreateItemList(RewardData rewardData)
    {
        ClearItems();
        var lines = rewardData.GetanimalProbabilityConfig();
        foreach (var line in AnimalCategoryHelper.Current is { } animals ? AnimalProbabilityConfig.AsPaid(lines, animals.HasFound) : lines)
        {
            var row = new MetaOpenChestRewards();
            itemParent.AddChild(Make(row).Object);
            row.SetMetaChestRewards(
                animalSpriteData.GetValueOrDefault(line.animalCategory),
                MergeLocalization.GetTranslate(line.animalCategory.ToString()),
                line.maxCount != 0 ? $"{line.minCount}-{line.maxCount}" : $"{line.minCount}");
            metaOpenChestRewardsList.Add(row);
        }
    }

    public void ClearItems()
    {
        metaOpenChestRewardsList.ForEach(row => row.Object.Destroy());
        metaOpenChestRewardsList.Clear();
    }

    protected override SceneObject Build() =>
        Dialog("Open Chest", onClose: OnCancelButton,
            // A press on the chest opens it, as the button does.
            Layered(Rays(380), Clickable("Chest", chestImage, OnOpenButton)),
            Caption("Want to open this chest?"),
            Well(itemParent),
            TextButton("Open", Tone.Green, OnOpenButton));
}
