namespace Quorvale.Game.Telemetry;

/// <summary>Asks for a review or a complaint. It stays open after either.</summary>
public sealed class RateUsPopUp : BaseView
{
    // The cell that asks for it may well be healed while another view is open.
    public RateUsPopUp() => ManageQueue = true;

    public void OnStartButton() => ReviewAndHelpManager.Instance.StartReview();

    public void OnComplaintButton() => ReviewAndHelpManager.Instance.SendEmail();

    protected override SceneObject Build() =>
        Dialog("Rate Us Title", onClose: Hide,
            Row(gap: 10,
                Figure(Picture.Get("characters/nora"), 300),
                Well(
                    Row(gap: 6, Enumerable.Range(0, 5).Select(_ => Icon("icons/star", 88))),
                    Paragraph("Rate Us Message", width: 520))),
            Row(gap: 28,
                TextButton("Rate Us Complain", Tone.Blue, OnComplaintButton, width: 340),
                TextButton("Rate Us Review", Tone.Green, OnStartButton, width: 340)));
}
