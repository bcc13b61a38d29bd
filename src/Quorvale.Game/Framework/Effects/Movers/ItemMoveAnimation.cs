namespace Quorvale.Game.Framework;

/// <summary>Flies a stream of pictures from a pool of its own, each on a path bent at random.</summary>
public sealed class ItemMoveAnimation : CurveMover
{
    private const float LaunchInterval = 0.1f;

    public required Template<Image> objectToAnimate;

    /// <summary>The start of the path, which pictures in flight follow when it moves.</summary>
    public required SceneObject StartRect;

    /// <summary>The size of the pool.</summary>
    public int initObjects = 8;

    /// <summary>The length of a flight in seconds.</summary>
    public float speed = 0.6f;

    /// <summary>A picture takes the last of these colours when it arrives.</summary>
    public Gradient colorOverLifeTime = new((1, Color.White));

    private Image[] instanceObjects = [];
    private Vector3[] temp = [];
    private Vector3 tempScale;

    public void Animate()
    {
        var slot = Array.FindIndex(instanceObjects, image => !image.Object.IsActiveSelf);
        if (slot < 0 || endPos is null)
        {
            return;
        }

        temp[slot] = new Vector3(Chance.Range(-2, 2), Chance.Range(-2, 2), 0);
        var image = instanceObjects[slot];
        image.Position = StartRect.Position;
        image.SetActive(true);

        var end = endPos.Position;
        var control = ControlPoint(StartRect.Position, end);
        var bentControl = control + Chance.Pick(temp);
        StartRoutine(Progress.Play(speed, t => Pose(image.Object, StartRect.Position, bentControl, end, t), () =>
        {
            Pose(image.Object, StartRect.Position, control, end, 1);
            image.Color = colorOverLifeTime.Evaluate(1);
            PulseOnPlace(image.Object, () => image.SetActive(false));
        }));
    }

    /// <summary>Launches half the pool.</summary>
    public void FunctionCall() => StartRoutine(LaunchHalf());

    public void Stop() => StopAllRoutines();

    public void SetScaleWithCamera()
    {
        var decrementScale = ZoomedOutShrink;
        Log.Debug($"Flying items start {decrementScale} smaller");
        startSize = tempScale - new Vector3(decrementScale);
    }

    public void SetSprite(Picture sprite) => Array.ForEach(instanceObjects, image => image.Sprite = sprite);

    protected override void OnStart()
    {
        tempScale = startSize;
        temp = new Vector3[initObjects];
        instanceObjects = [.. temp.Select(_ => CreateWaitingCopy(objectToAnimate, Object, StartRect.Position).Get<Image>()!)];
    }

    private IEnumerator<Wait> LaunchHalf()
    {
        for (var k = 0; k < initObjects / 2; k++)
        {
            Animate();
            yield return Wait.Seconds(LaunchInterval);
        }
    }
}
