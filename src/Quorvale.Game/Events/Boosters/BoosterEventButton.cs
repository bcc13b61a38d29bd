namespace Quorvale.Game.Events;

/// <summary>A running booster's button: its icon and the time to its end. A tap explains the booster.</summary>
public sealed class BoosterEventButton : CountdownEventButton
{
    public int BoosterEventType => eventID;

    /// <summary>A booster without an icon has no button, though it runs.</summary>
    public void SetButton(int boosterEventType)
    {
        eventID = boosterEventType;
        if (BoosterEventManager.Current?.GetBoosterEvent(boosterEventType)?.iconSprite is not { } icon)
        {
            Object.SetActive(false);
            return;
        }

        StartCountdown(icon, BoosterEventManager.Instance.GetEventEndTime(boosterEventType));
    }

    protected override void OnEventButtonClick() => GameplayUIManager.Current?.FindView<BoosterEventInfoPopup>()?.Show(eventID);
}
