using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

// The pool is a shuffled queue of seeds, in which the crops that the board holds least of come up most often.
public sealed partial class PixiHelper
{
    public const string Pixi_Pool_Object = "PixiPoolObject";

    /// <summary>How far the first chickens are allowed to lag behind the wheat.</summary>
    private const int ChickenLag = 20;

    private List<RewardConfig> rewardPool = [];

    public IReadOnlyList<RewardConfig> CropPool => rewardPool;

    public static List<RewardConfig> GetItemForPool(int itemId, int numberOfObjects) =>
        [.. Enumerable.Range(0, Math.Max(0, numberOfObjects)).Select(_ => new RewardConfig { itemID = itemId })];

    public static List<RewardConfig> GetSaveData() =>
        [.. (PlayerPrefbsHelper.GetJson<List<RewardConfig?>>(Pixi_Pool_Object) ?? []).OfType<RewardConfig>()];

    public List<int> GetUnlockCrop() =>
        [.. settings.cropIdLevelMapping.Where(crop => crop.Key <= DataManager.Level.Value).Select(crop => crop.Value)];

    /// <summary>Before the pixies have come the pool is empty, and so is the answer.</summary>
    public List<RewardConfig> GetFromCropPool(int numberOfCrop)
    {
        List<RewardConfig> drawn = [];
        while (drawn.Count < numberOfCrop)
        {
            if (rewardPool.Count == 0)
            {
                CreatePool();
            }

            if (rewardPool is not [var front, ..])
            {
                break;
            }

            drawn.Add(front);
            rewardPool.RemoveAt(0);
        }

        SaveData();
        return drawn;
    }

    /// <summary>How much of a crop the usable cells hold.</summary>
    public int GetMultplierValue(int itemId) =>
        settings.cropPoolMultiPlier.Sum(weight => weight.Value * AreaManager.Instance.FindItemCell(itemId, weight.Key).Count);

    public int GetMaximumCropOnMap() => GetUnlockCrop().Select(GetMultplierValue).DefaultIfEmpty().Max();

    public void CreatePool()
    {
        if (!IsUnlocked || GetUnlockCrop() is not [_, ..] crops)
        {
            return;
        }

        var most = GetMaximumCropOnMap();
        var catchUp = crops.SelectMany(crop => GetItemForPool(crop, most - GetMultplierValue(crop))).ToList();
        var topUpEach = ((crops.Count * settings.numberOfPoolObjects) - catchUp.Count) / crops.Count;
        SetPool(catchUp.Concat(crops.SelectMany(crop => GetItemForPool(crop, topUpEach))));
    }

    public void ClearPool()
    {
        rewardPool.Clear();
        CreatePool();
    }

    public void AddCropToPool(int level)
    {
        if (level > settings.pixiUnlockLevel && settings.cropIdLevelMapping.TryGetValue(level, out var crop))
        {
            SetPool(rewardPool.Concat(GetItemForPool(crop, GetNewCropPoolCount(level))));
        }
    }

    /// <summary>Enough of the crop that opens at a level to draw even with the wheat.</summary>
    public int GetNewCropPoolCount(int level)
    {
        var isChicken = settings.cropIdLevelMapping.GetValueOrDefault(level) == ItemIDConstant.Chicken;
        return Math.Max(0, GetMultplierValue(ItemIDConstant.WheatPlant) - (isChicken ? ChickenLag : 0));
    }

    public void SetData()
    {
        rewardPool = GetSaveData();
        if (rewardPool.Count == 0)
        {
            CreatePool();
        }
    }

    public void SaveData() => PlayerPrefbsHelper.SetJson(Pixi_Pool_Object, rewardPool);

    private void SetPool(IEnumerable<RewardConfig> entries) => rewardPool = [.. entries.OrderBy(_ => Chance.Value)];
}
