using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>
/// The treasure train: a row of boxes that rides with the running passive event and ends with it. The boxes open in
/// their order, each in its own way; their items gather in one bubble while the train's view is open.
/// </summary>
public sealed class TreasureTrainManager(TreasureTrainDataSO treasureTrainDataSO) : SerializedManager<TreasureTrainManager>
{
    public const string TREASURE_TRAIN_DATA = "TreasureTrainData";
    public const string IsFirstTimeStartTrainKey = "IsFirstTimeStartTrain";
    public const float ForcedStartDelay = 1;
    public const float StartDelay = 2;

    private readonly List<RewardConfig> rewardConfigs = [];
    private RewardBubble? bubble;

    /// <summary>Starts the default train for a day, without a passive event.</summary>
    public bool ForceStartTrain;

    public TreasureTrainSaveDataConfig TreasureTrainSaveDataConfig { get; private set; } = new();

    public OrderedDictionary<int, TreasureTrainBoxConfig>? CurrentTrain { get; private set; }

    public int currentTrainId;

    public TreasureTrainDataSO TreasureTrainData => treasureTrainDataSO;

    public bool IsFirstTimeStartTrain
    {
        get => PlayerPrefbsHelper.GetInt(IsFirstTimeStartTrainKey) == 1;
        set => PlayerPrefbsHelper.SetInt(IsFirstTimeStartTrainKey, value ? 1 : 0);
    }

    private static MainView? Hud => GameplayUIManager.Current?.FindView<MainView>();

    private static TreasureTrainView? View => GameplayUIManager.Current?.FindView<TreasureTrainView>();

    public void RegisterEventForInit()
    {
        if (PassiveEventManager.Current is { } passive)
        {
            passive.RegisterPassiveEventInitDone(Init);
            passive.RegisterPassiveEventEndEvent(OnPassiveEventEnd);
        }
    }

    /// <summary>Runs each time the passive events are ready on the main map: an unfinished train offers its view, as <see cref="EventGreeting"/> lets it.</summary>
    public void Init()
    {
        SetData();
        if (ForceStartTrain)
        {
            UseTrain(0);
            if (!IsAllRewardClaim())
            {
                var train = TrainIdOf(EventBehaviourType.BuilderUseEvent);
                RoutineRunner.instance.Wait(ForcedStartDelay, () => StartTrainAndShow(0, train, TimeManager.Now.AddDays(1)));
            }

            return;
        }

        if (PassiveEventManager.Current?.GetCurrentRunningPassiveEvent() is not { } running
            || !(RemoteConfigManager.Current?.IsFeatureEnable(FeatureFlagKeys.IsTreasureTrainActive) ?? true))
        {
            return;
        }

        if (TreasureTrainSaveDataConfig.eventId != running.PasiveEventID)
        {
            ResetData();
        }

        var trainId = TrainIdOf(running.EventBehaviourType);
        UseTrain(trainId);
        if (IsAllRewardClaim())
        {
            return;
        }

        var (eventId, end) = (running.PasiveEventID, running.EventData.EndDate);
        RoutineRunner.instance.Wait(StartDelay, () => StartTrainAndShow(eventId, trainId, end));
    }

    /// <summary>Builds the cards and adds a record for each box that has none, so claims survive a restart of the same train.</summary>
    public void StartTrain(int passiveEventId, int trainId, DateTime endTime)
    {
        if (CurrentTrain is not { } boxes)
        {
            return;
        }

        View?.InitSlot();
        foreach (var id in boxes.Keys)
        {
            TreasureTrainSaveDataConfig.data.TryAdd(Key(id), new TreasureTrainSlotData());
        }

        (TreasureTrainSaveDataConfig.endTime, TreasureTrainSaveDataConfig.trainId, TreasureTrainSaveDataConfig.eventId) = (endTime, trainId, passiveEventId);
        Hud?.SetTreasureTrainButton(true);
        SaveData();
    }

    public void UseSlot(int id)
    {
        var data = TreasureTrainSaveDataConfig.data;
        if (data.TryGetValue(Key(id), out var slot) && slot.isUseSlot)
        {
            Log.Info("Train Slot already Use " + id);
        }
        else
        {
            data[Key(id)] = new TreasureTrainSlotData { isUseSlot = true };
            SoundManager.Instance.PlaySfx(SFXType.TrainBox);
            AnalyticsEventManager.Current?.LogEvent_TreasureTrain_Reward(currentTrainId, id);
        }

        SaveData();
        View?.UseSlot(id);
        if (IsAllRewardClaim())
        {
            Hud?.SetTreasureTrainButton(false);
        }
    }

    public bool IsAllRewardClaim() =>
        CurrentTrain is { } boxes && TreasureTrainSaveDataConfig.data.Count == boxes.Count && TreasureTrainSaveDataConfig.data.Values.All(slot => slot.isUseSlot);

    public bool IsCurrentTrainSlotUse(int id) => TreasureTrainSaveDataConfig.data.TryGetValue(Key(id), out var slot) && slot.isUseSlot;

    /// <summary>The first box not yet claimed, or 0 when all are.</summary>
    public int GetCurrentBoxIndex()
    {
        foreach (var (key, slot) in TreasureTrainSaveDataConfig.data)
        {
            if (!slot.isUseSlot && int.TryParse(key, System.Globalization.CultureInfo.InvariantCulture, out var id))
            {
                return id;
            }
        }

        return 0;
    }

    /// <summary>When the train ends: the running passive event's end, or the record's own when none runs any more.</summary>
    public DateTime GetEndTime() =>
        PassiveEventManager.Current?.GetCurrentRunningPassiveEvent()?.EventData.EndDate ?? TreasureTrainSaveDataConfig.endTime;

    /// <summary>Every item claimed while the view is open goes into one bubble, hidden until the view closes.</summary>
    public void AddRewardToBubble(int itemID, int level, int numOfQuantity)
    {
        var batch = Enumerable.Range(0, numOfQuantity).Select(_ => new RewardConfig { itemID = itemID, level = level }).ToList();
        rewardConfigs.AddRange(batch);
        bubble ??= RewardBubbleHelper.Current?.GetEmptyBubble();
        bubble?.InitWithReward(batch);
    }

    public void GiveRewardInBubble()
    {
        if (rewardConfigs.Count > 0)
        {
            bubble?.ComeOut();
            bubble = null;
            rewardConfigs.Clear();
        }
    }

    /// <summary>Reads the record; one that cannot be read, or has expired, starts anew.</summary>
    public void SetData()
    {
        TreasureTrainSaveDataConfig = PlayerPrefbsHelper.HasKey(TREASURE_TRAIN_DATA) && PlayerPrefbsHelper.GetJson<TreasureTrainSaveDataConfig>(TREASURE_TRAIN_DATA) is { } stored
            ? stored
            : new();
        if (TreasureTrainSaveDataConfig.endTime != DateTime.MinValue && TreasureTrainSaveDataConfig.endTime < TimeManager.Now)
        {
            ResetData();
        }
    }

    public void SaveData() => PlayerPrefbsHelper.SetJson(TREASURE_TRAIN_DATA, TreasureTrainSaveDataConfig);

    public void ResetData()
    {
        TreasureTrainSaveDataConfig = new() { endTime = DateTime.MinValue, trainId = -1, eventId = -1 };
        IsFirstTimeStartTrain = false;
        SaveData();
    }

    public void ResetTrain() => ResetData();

    public void OnPassiveEventEnd(EventBehaviourType type, int id) => Hud?.SetTreasureTrainButton(false);

    protected override void OnDestroy()
    {
        if (PassiveEventManager.Current is { } passive)
        {
            passive.RemovePassiveEventInitDone(Init);
            passive.RemovePassiveEventEndEvent(OnPassiveEventEnd);
        }

        base.OnDestroy();
    }

    private static string Key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private int TrainIdOf(EventBehaviourType type) => treasureTrainDataSO.passiveEventTrainIdMapping.GetValueOrDefault(type);

    // A mapped id without a train of its own takes none, and then no train starts.
    private void UseTrain(int trainId)
    {
        currentTrainId = trainId;
        CurrentTrain = treasureTrainDataSO.treasureTrainBoxConfigs.GetValueOrDefault(trainId);
    }

    private void StartTrainAndShow(int eventId, int trainId, DateTime end)
    {
        if (CurrentTrain is null)
        {
            return;
        }

        StartTrain(eventId, trainId, end);
        EventGreeting.Offer($"train:{eventId}:{trainId}", () => View?.Show(null));
    }
}
