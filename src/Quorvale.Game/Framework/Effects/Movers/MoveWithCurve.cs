namespace Quorvale.Game.Framework;

/// <summary>Flies a batch of fresh copies, one after another, and reports the arrival of the last.</summary>
public sealed class MoveWithCurve : CurveMover
{
    public required Template foodobject;
    public required SceneObject startPoss;

    /// <summary>The number of copies of the default play.</summary>
    public int initObjects = 1;

    /// <summary>The parent of the copies; the component's own object when unset.</summary>
    public SceneObject? parentTransform;
    public float interval = 0.1f;
    public float time = 0.6f;

    private readonly List<SceneObject> instanceObjects = [];
    private Routine? launches;

    /// <summary>Replaces the copies of the previous play, whose action then never runs, with waiting ones.</summary>
    public void Init(int InitObjects)
    {
        DestroyCopies();
        initObjects = InitObjects;
        for (var i = 0; i < InitObjects; i++)
        {
            instanceObjects.Add(CreateWaitingCopy(foodobject, parentTransform ??= Object, startPoss.Position));
        }
    }

    public void Animate(int InitObjects, Vector3 endposition, Action? OnAnimationComplete = null)
    {
        Init(InitObjects);
        launches = StartRoutine(Launch(endposition, OnAnimationComplete));
    }

    public void DefaultAnimation(Action? OnAnimationComplete = null) => InitObjectsAnimation(initObjects, OnAnimationComplete);

    public void InitObjectsAnimation(int InitObjects, Action? OnAnimationComplete = null)
    {
        if (endPos is not null)
        {
            Animate(InitObjects, endPos.Position, OnAnimationComplete);
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        DestroyCopies();
    }

    private IEnumerator<Wait> Launch(Vector3 end, Action? onLastArrival)
    {
        var count = instanceObjects.Count;
        for (var k = 0; k < count; k++)
        {
            var (copy, action) = (instanceObjects[k], k == count - 1 ? onLastArrival : null);
            copy.SetActive(true);
            StartRoutine(Fly(copy, end, time, () =>
            {
                copy.Destroy();
                PulseOnPlace(endPos);
                action?.Invoke();
            }));
            yield return Wait.Seconds(interval);
        }
    }

    private void DestroyCopies()
    {
        launches?.Stop();
        instanceObjects.ForEach(copy => copy.Inactive().Destroy());
        instanceObjects.Clear();
    }
}
