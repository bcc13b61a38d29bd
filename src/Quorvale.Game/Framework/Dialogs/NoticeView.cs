namespace Quorvale.Game.Framework;

/// <summary>
/// Sentences from outside the game, such as that it could not be saved. They lie over everything and stay long enough to read.
/// </summary>
public sealed class NoticeView : BaseView
{
    private const float BaseSeconds = 1.5f;
    private const float SecondsPerLetter = 0.06f;
    private const float BottomClearance = 170;

    /// <summary>Below the top bar.</summary>
    private const float TopClearance = 190;

    private readonly Queue<string> waiting = [];
    private SceneObject toast = null!;
    private Label message = null!;

    public override ViewLayer Layer => ViewLayer.Notices;

    public static void Post(string text) => GlobalUIManager.Instance.GetView<NoticeView>().waiting.Enqueue(text);

    protected override SceneObject Build() =>
        toast = Toast(message = Outlined(size: TextSize.Small)).At(Anchor.Bottom, y: BottomClearance).Inactive();

    protected override void OnFrame()
    {
        // A restart would take a sentence away before it could be read.
        if (toast.IsActiveSelf || PlayerPrefbsHelper.IsRestarting || !(waiting.TryDequeue(out var text) || Platform.Services.TryTakeNotice(out text) || SaveDamage.TryTakeNotice(out text)))
        {
            return;
        }

        // Along the bottom a dialogue would be hidden behind the sentence, so that it goes to the top.
        var isBottomTaken = OpenViews.Any(view => view.FillsBottom);
        toast.At(isBottomTaken ? Anchor.Top : Anchor.Bottom, y: isBottomTaken ? -TopClearance : BottomClearance);
        (message.Text, message.IsRichText, message.Wraps) = (text, false, true);
        message.Rect.Size = new Vector2(text.Length > 80 ? 1300 : 0, 0);
        toast.SetActive(true);
        After(BaseSeconds + (text.Length * SecondsPerLetter), () => toast.SetActive(false));
    }
}
