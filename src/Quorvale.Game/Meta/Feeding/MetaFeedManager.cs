using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// Lets as many animals ask for feed as the basket holds, spends the feed, and counts the points of feeding into animal chests.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "maxPoint is the configured points per chest, MaxPoint those in force.")]
public sealed class MetaFeedManager : Manager<MetaFeedManager>
{
    /// <summary>Written straight to the store, so neither the cache nor the save switch applies to it.</summary>
    public const string TutorialChestKey = "IsTutorialChestCompleted";

    /// <summary>Points of the first chest, whatever the rest take.</summary>
    public const int FirstChestPoints = 6;

    private const float FirstCheckDelay = 1;

    private readonly List<Action<bool>> onAvalibleFeedItem = [];
    private Routine? checking;
    private MetaFeedSystemSaveConfig data = new();

    /// <summary>The item handed out for each chest earned.</summary>
    public int rewardItemId { get; init; }

    /// <inheritdoc cref="rewardItemId"/>
    public int rewardItemLevel { get; init; }

    /// <summary>Its count in the valley's inventory is the basket, its picture the feed icon.</summary>
    public int FeedItemId { get; init; }

    /// <inheritdoc cref="FeedItemId"/>
    public int feedItemLevel { get; init; }

    /// <summary>Points per chest once the first has been earned.</summary>
    public int maxPoint { get; init; } = FirstChestPoints;

    public int WaitTimeForCheckFeeding { get; init; } = 5;

    public int CurrentPoint
    {
        get => data.currentPoint;
        set
        {
            data.currentPoint = value;
            SaveData();
        }
    }

    public int MaxPoint => IsTutorialChestCompleted != 0 ? maxPoint : FirstChestPoints;

    public int RewardCount => data.rewardCount;

    public int IsTutorialChestCompleted
    {
        get => Platform.Services.Preferences.GetInt(TutorialChestKey);
        private set => Platform.Services.Preferences.SetInt(TutorialChestKey, value);
    }

    /// <summary>Points above the cap are dropped; nothing carries over to the next chest.</summary>
    /// <returns>False when the basket was empty, and nothing was fed.</returns>
    public bool FeedItem(int point)
    {
        if (!IsFeedItemAvalible())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.FeedItemNotAvailable);
            return false;
        }

        MetaIngredientHelper.Instance.AddIngrediant(-1);
        SoundManager.Instance.PlaySfx(SFXType.AnimalFeed);
        if (data.currentPoint < MaxPoint)
        {
            CurrentPoint += point;
        }

        if (data.currentPoint >= MaxPoint)
        {
            CurrentPoint = 0;
            data.rewardCount++;
            IsTutorialChestCompleted = 1;
        }

        SaveData();
        return true;
    }

    /// <summary>Hands out every chest earned, in one reward screen.</summary>
    public void GiveReward()
    {
        List<RewardConfig> rewards =
        [
            .. Enumerable.Range(0, data.rewardCount).Select(_ => new RewardConfig { itemID = rewardItemId, level = rewardItemLevel }),
        ];
        data.rewardCount = 0;
        GameplayUIManager.Current?.FindView<MetaMainView>()?.SetFeedButton();
        ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(rewards, true);
        SaveData();
    }

    public bool IsRewardAvalible() => data.rewardCount > 0;

    public bool IsFeedItemAvalible() => MetaIngredientHelper.Instance.GetIngredientSize() > 0;

    public Picture? GetFeedItemSprite() => ItemCatalogManager.Instance.GetItemRender(FeedItemId, feedItemLevel);

    public void RegisterOnAvalibleFeedItem(Action<bool> listener)
    {
        if (!onAvalibleFeedItem.Contains(listener))
        {
            onAvalibleFeedItem.Add(listener);
        }
    }

    public void DeregisterOnAvalibleFeedItem(Action<bool> listener) => onAvalibleFeedItem.Remove(listener);

    /// <summary>The first animals registered, as many as there is feed, may ask; the rest may not.</summary>
    public void OnAvalibleFeedItem(int avalibleFeedItemCount)
    {
        foreach (var (index, listener) in onAvalibleFeedItem.ToList().Select((listener, index) => (index, listener)))
        {
            listener(index < avalibleFeedItemCount);
        }
    }

    public void FeedItemNotAvailableForTutorial() => OnAvalibleFeedItem(0);

    public void StartCo()
    {
        checking?.Stop();
        checking = StartRoutine(CheckFeeding());
    }

    public void SaveData() => MetaDataManager.Instance.SaveFeedData(SaveJson.Write(data));

    protected override void OnCreate()
    {
        base.OnCreate();
        data = SaveJson.TryRead<MetaFeedSystemSaveConfig>(MetaDataManager.Instance.GetFeedData(), out var stored) && stored is not null
            ? stored
            : new();
    }

    protected override void OnStart() => StartCo();

    private IEnumerator<Wait> CheckFeeding()
    {
        yield return Wait.Seconds(FirstCheckDelay);
        while (true)
        {
            OnAvalibleFeedItem(MetaIngredientHelper.Instance.GetIngredientSize());
            yield return Wait.Seconds(WaitTimeForCheckFeeding);
        }
    }
}
