namespace Quorvale.Game.Events;

/// <summary>The train's button: the time left to the passive event's end, after which it hides itself. A tap opens the train.</summary>
public sealed class TreasureTrainButton : CountdownEventButton
{
    public void SetButton()
    {
        if (TreasureTrainManager.Current is { } train)
        {
            StartCountdown(Picture.Get("train/engine"), train.GetEndTime());
        }
    }

    protected override void OnEventButtonClick() => GameplayUIManager.Current?.FindView<TreasureTrainView>()?.Show(null);
}
