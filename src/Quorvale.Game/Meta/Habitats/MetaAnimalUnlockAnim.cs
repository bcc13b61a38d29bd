namespace Quorvale.Game.Meta;

/// <summary>An animal's picture flying in an arc from the cell where it was bred into its new home.</summary>
public sealed class MetaAnimalUnlockAnim : Component
{
    /// <summary>How high over the ground the arc's control point is raised.</summary>
    private const float Rise = 5;

    /// <summary>How far along the way the control point lies.</summary>
    private const float Lead = 0.2f;

    private const float Swell = 0.2f;

    private static readonly Curve[] bellCurve = [Arc(1), Arc(1.4f)];
    private static readonly Curve[] XbellCurve = [Arc(-0.5f), Arc(0.5f)];

    private SpriteRenderer animalSprite = null!;

    /// <summary>Seconds for the whole flight.</summary>
    public float speed { get; init; } = 1.2f;

    public Curve moveCurve { get; init; } = Curve.EaseInOut;

    public Curve scaleCurve { get; init; } = Curve.Bell;

    /// <param name="cellPosition">Not used: the flight ends at <paramref name="endPosition"/>.</param>
    public void StartAnimation(
        Vector3 startPosition, Vector3 endPosition, Vector3 cellPosition, Picture? itemSprite, Action? onAnimationComplete)
    {
        Object.SetActive(true);
        animalSprite.Sprite = itemSprite;
        StartRoutine(Fly(startPosition, endPosition, onAnimationComplete));
    }

    /// <summary>Where the flight is at a share of its way: a quadratic arc through a point raised over the first fifth.</summary>
    public static Vector3 PointOnArc(Vector3 start, Vector3 end, float u)
    {
        var middle = start + (Lead * (end - start)) + new Vector3(0, Rise, 0);
        return Vector3.Lerp(Vector3.Lerp(start, middle, u), Vector3.Lerp(middle, end, u), u);
    }

    protected override void OnAttach() => Object.Containing(animalSprite = MapSprite(null, SortLayer.PickItem, order: short.MaxValue));

    private static Curve Arc(float height) => Curve.Through((0, 0), (0.5f, height), (1, 0));

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Action? onComplete)
    {
        // Picked for the look of a flight that may be given one; this arc has no use for them.
        _ = (Chance.Pick(bellCurve), Chance.Pick(XbellCurve));
        var (t, rate) = (0f, 1 / speed);
        while (t < 1)
        {
            t += Time.Delta * rate;
            Position = PointOnArc(start, end, moveCurve.Evaluate(t));
            Object.LocalScale = new Vector3(1 + (Swell * scaleCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
        Object.Destroy();
    }
}
