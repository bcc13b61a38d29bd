namespace Quorvale.Game.Producers;

/// <summary>The small bar under a partly used instant worker.</summary>
public sealed class BuilderFillbar : ItemGauge
{
    private readonly RectFillBar rectFillBar = Bar(100, 21, Tone.Gold);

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

    protected override INode Build() => rectFillBar;
}
