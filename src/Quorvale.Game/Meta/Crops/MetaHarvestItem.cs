using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// A plant of the valley. Its first batch of crops is ripe at once and each later one grows on a timer; after the last a clearing
/// timer runs, whose end pays and leaves rewards of which the last takes the plant's cell. Timers keep their end, so they run on
/// while the game is closed.
/// </summary>
public sealed class MetaHarvestItem : MetaBaseItem
{
    private const string END_DATE = "EndDate";
    private const string HARVEST_COUNT = "HarvestCount";
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.3f;

    private readonly MetaHarvestDefinition crop;
    private readonly HarvestTimerView harvestTimerView = Make(new HarvestTimerView()).Placed(ItemSpots.Popup);
    private readonly ParticleEmitter sparklingParticles = Aura(Particles.Glitter);
    private Routine? timer;
    private Tween? tweener;

    public MetaHarvestItem(MetaHarvestDefinition crop) => (this.crop, Pending) = (crop, new PendingRewards(this));

    public PendingRewards Pending { get; }

    /// <summary>The end of the running timer; the minimum date while none runs.</summary>
    public DateTime EndTime { get; private set; }

    /// <summary>The batches left to start.</summary>
    public int CurrentHarvestCount { get; private set; }

    public bool HasPanddingReward => Pending.Any;

    public bool IsTimerRunning => timer is { IsRunning: true };

    private bool IsClearing => CurrentHarvestCount <= 0;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        SetData(itemData);
        if (Pending.Any)
        {
            ShowBubble();
            return;
        }

        if (EndTime == DateTime.MinValue)
        {
            PreperReward();
        }
        else
        {
            Resume(IsClearing ? OnRemovetimerOver : OnItemReady);
        }

        SetCropRender();
    }

    public void SetData(Dictionary<string, object>? data)
    {
        EndTime = data.GetConverted(END_DATE, DateTime.MinValue);
        CurrentHarvestCount = data.GetConverted(HARVEST_COUNT, crop.HarvetCount);
        Pending.Load(data);
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        if (EndTime != DateTime.MinValue)
        {
            data[END_DATE] = EndTime;
        }

        data[HARVEST_COUNT] = CurrentHarvestCount;
        Pending.SaveTo(data);
        return data;
    }

    public override void OnItemClicked()
    {
        if (MyCell.IsBlock)
        {
            return;
        }

        base.OnItemClicked();
        if (Pending.Any)
        {
            if (!AreaManager.Instance.IsAnyEmptyCell())
            {
                Pending.View.SetRedBG();
                PendingRewards.ShowAreaFull();
                Shake();
                return;
            }

            GivePendingReward();
            if (Pending.Any)
            {
                return;
            }
        }

        if (!IsTimerRunning)
        {
            return;
        }

        if (harvestTimerView.IsActive)
        {
            harvestTimerView.Hide();
        }
        else
        {
            harvestTimerView.ShowView(
                ItemCatalogManager.Instance.GetItemName(MyItemID, Level), Render, crop.HarvetCount, CurrentHarvestCount, FinishNow);
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        ShowBubble();
    }

    /// <summary>A new batch of crops, all of the crop chain's first level.</summary>
    public void PreperReward()
    {
        var crops = Chance.Range(crop.MinItemSize, crop.MaxItemSize);
        Pending.Add(Enumerable.Range(0, crops).Select(_ => new RewardConfig { itemID = crop.RewardItemID }));
        ShowBubble();
        MyCell.SaveData();
    }

    /// <summary>Places what fits; in the clearing the last piece is kept back for the plant's own cell.</summary>
    public void GivePendingReward()
    {
        var placedAll = Pending.PlaceNearby(keepsLast: IsClearing, makesReady: false, SFXType.Sweep);
        if (IsClearing && placedAll)
        {
            Pending.ReplaceOwner(makesReady: false);
            return;
        }

        if (!Pending.Any)
        {
            StartTimerForNextReward();
        }
        else
        {
            Pending.ShowLeftover();
        }

        MyCell.SaveData();
        SetCropRender();
    }

    public void StartTimerForNextReward()
    {
        Pending.View.HideIfOpen();
        EndTime = Time.Now.AddSeconds(crop.HarvestTimeInSeconds);
        harvestTimerView.SetTimer(EndTime);
        CurrentHarvestCount--;
        StartTimer(EndTime, IsClearing ? OnRemovetimerOver : OnItemReady);
        MyCell.SaveData();
    }

    public void StartTimer(DateTime endTime, Action finishAction)
    {
        timer?.Stop();
        timer = null;
        if (endTime <= Time.Now)
        {
            finishAction();
            return;
        }

        timer = StartRoutine(CountDown(endTime, finishAction));
    }

    /// <summary>A batch has grown: it pays its entry of the lists, by the batches started so far.</summary>
    public void OnItemReady()
    {
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        StopTimer();
        var batch = crop.HarvetCount - CurrentHarvestCount;
        Pay(crop.Coin.ElementAtOrDefault(batch), crop.Xp.ElementAtOrDefault(batch));
        PreperReward();
        MyCell.SaveData();
        SetCropRender();
    }

    /// <summary>The clearing has run, by itself or paid for: it pays once.</summary>
    public void OnRemovetimerOver()
    {
        StopTimer();
        GiveRemoveReward();
        MyCell.SaveData();
    }

    public void GiveRemoveReward()
    {
        Pending.Clear();
        Pending.Add(crop.RemoveReward.GetRewards());
        Pay(crop.RemoveCoin, crop.RemoveXp);
        if (Pending.Any)
        {
            ShowBubble();
            MyCell.SaveData();
        }
    }

    public void SetCropRender()
    {
        var isRipe = !IsClearing && (Pending.Any || !IsTimerRunning);
        if (!IsClearing)
        {
            ItemSprite!.Sprite = isRipe ? crop.HarvestCropSprite : Render;
        }

        sparklingParticles.SetPlaying(isRipe);
    }

    protected internal override void BuildParts() => Object.Containing(Pending.View, harvestTimerView, sparklingParticles);

    // The bar moves only when icons reach it, and a harvest flies none: it is told of the gain itself.
    private static void Pay(int coins, int xp)
    {
        DataManager.Coin.Add(coins);
        MetaDataManager.MetaXP.Add(xp);
        GameplayUIManager.Instance.FindView<MetaTopBarView>()?.ShowGain(coins, xp);
    }

    private void Resume(Action finishAction)
    {
        harvestTimerView.SetTimer(EndTime);
        StartTimer(EndTime, finishAction);
    }

    private void FinishNow()
    {
        FinishPrice.Of(EndTime - Time.Now).ReportPaidFor(this);
        if (IsClearing)
        {
            OnRemovetimerOver();
        }
        else
        {
            OnItemReady();
        }
    }

    private void StopTimer()
    {
        EndTime = DateTime.MinValue;
        timer?.Stop();
        timer = null;
        harvestTimerView.HideIfOpen();
    }

    private void ShowBubble()
    {
        if (Pending.Any && !MyCell.IsBlock)
        {
            Pending.ShowNext();
        }
        else
        {
            Pending.View.HideIfOpen();
        }
    }

    private void Shake()
    {
        if (tweener is not { IsRunning: true })
        {
            tweener = this.ShakeScale(ShakeStrength, ShakeSeconds);
        }
    }

    private IEnumerator<Wait> CountDown(DateTime endTime, Action finishAction)
    {
        while (Time.Now < endTime)
        {
            yield return Wait.Seconds(1);
            harvestTimerView.SetTimer(endTime);
        }

        timer = null;
        finishAction();
    }
}
