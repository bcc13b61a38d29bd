namespace Quorvale.Game.Producers;

/// <summary>
/// The bar under an instant worker that has given some of his time, with the hourglass at its end, as the heal bar has its
/// clover: the share of his building time that he still holds, and not a job of his own. The bar grows and shrinks with the
/// map, so it shows no words, which would be too small to read with the map drawn far.
/// </summary>
public sealed class BuilderFillbar : ItemGauge
{
    public const string MarkKey = "icons/hourglass";

    private readonly RectFillBar rectFillBar = Bar(110, 26, Tone.Gold);

    public float Share => rectFillBar.FillAmount;

    /// <summary>A full worker has no bar.</summary>
    public void Show(int ramainTime, int totaltime)
    {
        if (ramainTime < totaltime)
        {
            rectFillBar.Fill((float)ramainTime / totaltime);
            ScaleIn();
        }
    }

    public void Hide()
    {
        KillAllTween();
        Object.SetActive(false);
    }

    protected override INode Build() => Layered(rectFillBar, Icon(MarkKey, 42).Pinned(Anchor.Left, x: -8));
}
