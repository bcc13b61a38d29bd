using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A source that is never used up: each chop costs event energy, runs a timer, and then holds one roll of its table until the
/// rewards are collected with a tap.
/// </summary>
public sealed class UnlimitedChopSourceItem : BaseItem
{
    private const string END_TIME = "EndTime";

    private readonly RewardData rewardData;
    private DateTime endTime = DateTime.MinValue;

    /// <param name="stepTerm">The words of the button that offers the next chop, which say what the gnome does.</param>
    public UnlimitedChopSourceItem(int energy, int chopTime, RewardData rewardData, string stepTerm)
    {
        (this.energy, this.chopTime, this.rewardData) = (energy, chopTime, rewardData);
        Pending = new PendingRewards(this);
        eventUnlimitedHarvestView = Make(new EventUnlimitedHarvestView(OnHarvestButton, stepTerm)).Placed(ItemSpots.Popup);
        timerTicker = Make(new TimerTicker()).Placed(ItemSpots.Ticker);
    }

    /// <summary>The event energy that a chop costs.</summary>
    public int energy { get; }

    /// <summary>The seconds that a chop takes.</summary>
    public int chopTime { get; }

    public PendingRewards Pending { get; }

    public bool HasPendingReward => Pending.Any;

    public EventUnlimitedHarvestView eventUnlimitedHarvestView { get; }

    public TimerTicker timerTicker { get; }

    public bool IsChopping => endTime != DateTime.MinValue;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        Pending.Load(itemData);
        endTime = itemData.GetConverted(END_TIME, DateTime.MinValue);
        Pending.ShowNext();
        if (!IsChopping)
        {
            return;
        }

        if (endTime <= Time.Now)
        {
            CutTree();
        }
        else
        {
            timerTicker.Show(endTime, onEnd: CutTree);
        }
    }

    public override bool CanCallHold() => false;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        Pending.SaveTo(data);
        if (IsChopping)
        {
            data[END_TIME] = endTime;
        }

        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (timerTicker.IsTicking)
        {
            return;
        }

        if (Pending.Any)
        {
            GiveReward();
        }
        else if (eventUnlimitedHarvestView.IsActive)
        {
            eventUnlimitedHarvestView.Hide();
        }
        else
        {
            eventUnlimitedHarvestView.Show(energy, Constant.EnergyIcon);
        }
    }

    /// <summary>Pays for a chop. A press while one runs pays nothing, so a double click buys one roll.</summary>
    public void OnHarvestButton()
    {
        eventUnlimitedHarvestView.HideIfOpen();
        if (IsChopping || timerTicker.IsTicking || !ActiveEventDataManager.EventEnergy.IsSufficentValue(energy))
        {
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.MainSource);
        OnHarvest();
    }

    public void OnHarvest() => ActiveEventDataManager.EventEnergy.Add(-energy, () =>
    {
        endTime = Time.Now.AddSeconds(chopTime);
        timerTicker.Show(endTime, onEnd: CutTree);
        MyCell.SaveData();
    }, MyCell.Position);

    public void CutTree()
    {
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        PrepareReward();
        Pending.ShowNext();
        timerTicker.HideIfOpen();
        endTime = DateTime.MinValue;
        MyCell.SaveData();
    }

    /// <summary>One roll, unless the last one still waits.</summary>
    public void PrepareReward()
    {
        if (!Pending.Any)
        {
            Pending.Add(rewardData.GetRewards());
        }
    }

    /// <summary>Drops what it holds; what finds no room stays, under a red pop-up.</summary>
    public void GiveReward()
    {
        if (!Pending.PlaceNearby(keepsLast: false, makesReady: true))
        {
            PendingRewards.ShowAreaFull();
        }

        Pending.ShowLeftover();
        MyCell.SaveData();
    }

    protected internal override void BuildParts() => Object.Containing(Pending.View, eventUnlimitedHarvestView, timerTicker);
}

/// <summary>Offers the next chop of an unlimited source for event energy.</summary>
public sealed class EventUnlimitedHarvestView(Action onHarvest, string buttonTerm) : BaseItemPopup
{
    private readonly PushButton button = SmallButton(buttonTerm, Tone.Green, onHarvest, 250);

    public void Show(int energy, string icon)
    {
        button.Label.SetParameter("ICON", icon);
        button.Label.SetParameter("ENERGY", energy);
        Show();
    }

    protected override SceneObject Build() => Bubble(button).Solid();
}
