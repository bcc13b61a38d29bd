namespace Quorvale.Game.Producers;

/// <summary>
/// The bar under an instant worker that has given some of his time: the hourglass and the building time he still holds, as
/// the heal bar shows its clover and its points, so that a bar under a gnome does not read as a job of his own.
/// </summary>
public sealed class BuilderFillbar : ItemGauge
{
    private readonly RectFillBar rectFillBar = Bar(140, 36, Tone.Gold);
    private readonly Label storedTime = Outlined(size: TextSize.Small).Sized(100);

    public string? Text => storedTime.Text;

    /// <summary>A full worker has no bar.</summary>
    public void Show(int ramainTime, int totaltime)
    {
        if (ramainTime < totaltime)
        {
            rectFillBar.Fill((float)ramainTime / totaltime);
            storedTime.Text = TimeSpan.FromSeconds(ramainTime).FormateTimeSpanForDaysInTwoDigit();
            ScaleIn();
        }
    }

    public void Hide()
    {
        KillAllTween();
        Object.SetActive(false);
    }

    protected override INode Build() =>
        Layered(
            rectFillBar.Containing(storedTime.At(Anchor.Center, x: 10)),
            Icon("icons/hourglass", 46).Pinned(Anchor.Left, x: -10));
}
