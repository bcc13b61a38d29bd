namespace Quorvale.Game.Look;

/// <summary>A row of stars, each of which fills from the left.</summary>
public sealed class StarRow(int count, float size) : Widget
{
    private const float HighlightScale = 1.2f;
    private const float HighlightSeconds = 0.35f;

    private readonly Image[] fills =
        [.. Enumerable.Range(0, count).Select(_ => Icon("icons/star", size).Configure(star => star.FillAmount = 0))];

    public IEnumerable<float> FillAmounts => fills.Select(star => star.FillAmount);

    private IEnumerable<SceneObject> starImagesParent => fills.Select(star => star.Object.Parent!);

    /// <summary>Fills some stars whole and the next in part.</summary>
    public void Fill(int fullStars, float next = 0)
    {
        foreach (var (index, star) in fills.Index())
        {
            star.FillAmount = index < fullStars ? 1 : index == fullStars ? Maths.Clamp01(next) : 0;
        }
    }

    /// <summary>Shows only the first stars, in the middle of the row.</summary>
    public void SetCount(int shown)
    {
        foreach (var (index, star) in starImagesParent.Index())
        {
            star.Pinned(Anchor.Center, x: (index - ((shown - 1) / 2f)) * size).SetActive(index < shown);
        }
    }

    public void Highlight(int index)
    {
        foreach (var star in starImagesParent)
        {
            star.LocalScale = Vector3.One;
        }

        var chosen = starImagesParent.ElementAt(index);
        chosen.BringToFront();
        chosen.ScaleTo(HighlightScale, HighlightSeconds);
    }

    /// <summary>Eases every star back, as the highlighted one may have been filled meanwhile.</summary>
    public void DeHighlight()
    {
        foreach (var star in starImagesParent)
        {
            star.ScaleTo(1, HighlightSeconds);
        }
    }

    protected override SceneObject Build()
    {
        var row = Spacer(count * size, size).Containing(fills.Select(fill => Layered(Icon("icons/star-empty", size), fill)));
        SetCount(count);
        return row;
    }
}
