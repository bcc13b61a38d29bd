namespace Quorvale.Game.Board;

/// <summary>Clouds that fade together.</summary>
public sealed record CloudConfig(IReadOnlyList<SpriteRenderer> listSpriteCloudBunch);

/// <summary>The clouds over a locked area. They part bunch by bunch when it opens.</summary>
public sealed class CloudAnimation(SceneObject clouds) : Component
{
    private const float LockShrinkSeconds = 0.45f;
    private const float BlinkSeconds = 5;

    private static readonly Curve scaleCurve = Curve.Through((0, 1), (0.3f, 1.15f), (1, 0));
    private static readonly Color targetColor = Color.White.WithAlpha(0.5f);

    private List<CloudConfig> listCloudConfig = [];
    private Routine? blink;

    /// <summary>How long one cloud takes to fade.</summary>
    public float animationTime { get; init; } = 1;

    /// <summary>How much later each bunch starts than the one before.</summary>
    public float animationWaitTime { get; init; } = 1;

    public IReadOnlyList<SceneObject> listTransformLockObjects { get; init; } = [];

    /// <summary>The sign stands on once the clouds have parted, as the area still waits for something.</summary>
    public bool IsSignKept { get; init; }

    /// <summary>The lock object's pulse.</summary>
    public ScaleWithCurve? LockCloudObject { get; init; }

    public SceneObject? blinkingCloud { get; init; }

    /// <summary>The parent of the cloud sprites.</summary>
    public SceneObject MainPerent => clouds;

    public void StartCloudFadeOutAnimation()
    {
        StopBlinkingAnimation();
        foreach (var lockObject in listTransformLockObjects)
        {
            lockObject.ScaleTo(0, LockShrinkSeconds);
        }

        foreach (var (index, bunch) in listCloudConfig.Index())
        {
            foreach (var cloud in bunch.listSpriteCloudBunch)
            {
                cloud.SortingLayer = SortLayer.PickItem;
                StartRoutine(Fade(cloud, animationWaitTime * index, isLast: cloud == listCloudConfig[^1].listSpriteCloudBunch[^1]));
            }
        }
    }

    /// <summary>Makes this area the one that shines, for a few seconds.</summary>
    public void PlayBlinkAnimation()
    {
        AreaManager.Instance.DeactivateShineCloud();
        blinkingCloud?.SetActive(true);
        blink = After(BlinkSeconds, StopBlinkingAnimation);
    }

    public void StopBlinkingAnimation()
    {
        blink?.Stop();
        blinkingCloud?.SetActive(false);
    }

    protected override void OnAttach()
    {
        Object.Containing(clouds, blinkingCloud?.Inactive());
        SetCloundToCloudConfigList();
    }

    /// <summary>Each row across the screen is a bunch, and the nearest goes first.</summary>
    private void SetCloundToCloudConfigList() => listCloudConfig =
    [
        .. clouds.GetInChildren<SpriteRenderer>()
            .GroupBy(cloud => MathF.Floor(cloud.Object.LocalPosition.Z - cloud.Object.LocalPosition.X + 0.01f))
            .OrderBy(row => row.Key)
            .Select(row => new CloudConfig([.. row])),
    ];

    private IEnumerator<Wait> Fade(SpriteRenderer cloud, float delay, bool isLast)
    {
        yield return Wait.Seconds(delay);
        var startColor = cloud.Color;
        foreach (var t in Progress.Over(animationTime))
        {
            cloud.Color = Color.Lerp(startColor, targetColor, t);
            cloud.Object.LocalScale = new Vector3(scaleCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        if (isLast)
        {
            (IsSignKept ? clouds : Object).SetActive(false);
        }
    }
}
