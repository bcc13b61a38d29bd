/*
 * Passes its two buttons' clicks to the actions from the constructor. Show clears the helper's
 * hint icons and decides whether the instant worker is offered; Hide lets the helper choose its
 * icon again. The time is not worked out here, so the owner calls SetTimer before Show.
 */
namespace Quorvale.Game.Producers;

/// <summary>Over an idle building: its build time, the start button and, when no worker is free, the offer of an instant worker.</summary>
public class ItemTimeDetailView(Action onStart, Action onInstantBuilder, ItemWokerNotifyHelper? itemWokerNotifyHelper) : BaseItemPopup
{
    private const float ButtonWidth = 240;

    private readonly PushButton instantBuilderButton = PictureButton("Instant Build", InstantWorker.IconKey, Tone.Gold, onInstantBuilder);

    protected Label timerText { get; } = Caption();

    public void SetTimer(TimeSpan timeSpan) => timerText.Text = timeSpan.FormateTimeSpan();

    public override void Show()
    {
        itemWokerNotifyHelper?.HideInstantWokerImages();
        AdjustBackGround();
        base.Show();
    }

    public override void Hide(Action? onHideComplete = null)
    {
        itemWokerNotifyHelper?.SetInstantWokerImage();
        base.Hide();
    }

    /// <summary>The bubble grows and shrinks with its buttons.</summary>
    public void AdjustBackGround() =>
        instantBuilderButton.SetActive(WorkerHelper.Current is { IsWorkerAvailable: false, InstantWorkerCount: > 0 });

    /// <summary>
    /// A subclass changes how the time is shown here; Build is sealed, so the buttons stay the
    /// same.
    /// </summary>
    protected virtual SceneObject BuildTime() => Clock(timerText);

    protected sealed override SceneObject Build() =>
        Bubble(BuildTime(), PictureButton("Start Build", "icons/worker", Tone.Green, onStart), instantBuilderButton).Solid();

    private static PushButton PictureButton(string term, string iconKey, Tone tone, Action onClick)
    {
        var button = SmallButton(term, tone, onClick, ButtonWidth);
        // The label is narrowed to 240 - 90 = 150, which leaves room for the icon pinned at the
        // left.
        button.Label.Sized(ButtonWidth - 90).At(Anchor.Center, 22, 4);
        button.Face.AddChild(Icon(iconKey, 58).Pinned(Anchor.Left, 42, 5));
        return button;
    }
}
