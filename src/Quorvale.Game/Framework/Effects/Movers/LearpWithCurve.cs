namespace Quorvale.Game.Framework;

/// <summary>Flies a stream of copies from a pool of its own. A launch that finds no free copy is dropped.</summary>
public sealed class LearpWithCurve : CurveMover
{
    public required Template objectToAnimate;
    public required SceneObject startPos;

    /// <summary>The size of the pool.</summary>
    public int initObjects = 8;

    /// <summary>The copies launched by one <see cref="FunctionCall"/>.</summary>
    public int AnimateObjects = 4;
    public bool isInitObjectsOnEnable = true;
    public bool isEmptyPoolOnDisable = true;

    /// <summary>The length of a flight in seconds.</summary>
    public float speed = 0.6f;

    private SceneObject[] instanceObjects = [];

    public void FillPool()
    {
        EmptyPool();
        instanceObjects = [.. Enumerable.Range(0, initObjects).Select(_ => CreateWaitingCopy(objectToAnimate, Object, startPos.Position))];
    }

    public void EmptyPool()
    {
        Array.ForEach(instanceObjects, copy => copy.Destroy());
        instanceObjects = [];
    }

    public void Animate()
    {
        if (endPos is not null && Array.Find(instanceObjects, copy => !copy.IsActiveSelf) is { } free)
        {
            free.Position = startPos.Position;
            free.SetActive(true);
            StartRoutine(Fly(free, endPos.Position, speed, () => PulseOnPlace(free, () => free.SetActive(false))));
        }
    }

    public void FunctionCall() => StartRoutine(LaunchOneEachFrame());

    /// <summary>Copies in flight stay where they are.</summary>
    public void Stop() => StopAllRoutines();

    protected override void OnEnable()
    {
        if (isInitObjectsOnEnable)
        {
            FillPool();
        }
    }

    protected override void OnDisable()
    {
        if (isEmptyPoolOnDisable)
        {
            EmptyPool();
        }
    }

    private IEnumerator<Wait> LaunchOneEachFrame()
    {
        for (var i = 0; i < AnimateObjects; i++)
        {
            Animate();
            yield return Wait.NextFrame;
        }
    }
}
