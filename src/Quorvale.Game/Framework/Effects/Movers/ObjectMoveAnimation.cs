namespace Quorvale.Game.Framework;

/// <summary>Flies one fresh copy per call, forwards or backwards. Each flight has its own action.</summary>
public sealed class ObjectMoveAnimation : CurveMover
{
    public required Template objectToAnimate;
    public required SceneObject startPoss;

    /// <summary>The parent of the copies; the component's own object when unset.</summary>
    public SceneObject? instantiateParent;
    public float time = 0.6f;

    private readonly List<SceneObject> cloneObject = [];

    public void DefaultAnimation(Action? action = null, bool isReversAnimation = false)
    {
        if (endPos is not null)
        {
            Animate(action, endPos.Position, isReversAnimation);
        }
    }

    public void Animate(Action? action, Vector3 endposition, bool isReversAnimation = false)
    {
        var clone = CreateWaitingCopy(objectToAnimate, instantiateParent ??= Object, startPoss.Position);
        cloneObject.Add(clone);
        clone.SetActive(true);
        StartRoutine(Fly(clone, endposition, time, Arrive, isReversAnimation));

        void Arrive()
        {
            cloneObject.Remove(clone);
            clone.Destroy();
            PulseOnPlace(endPos);
            action?.Invoke();
        }
    }

    /// <summary>Copies in flight vanish, and their actions never run.</summary>
    public void ClearCloneObject()
    {
        cloneObject.ForEach(clone => clone.Inactive().Destroy());
        cloneObject.Clear();
    }

    protected override void OnDisable() => ClearCloneObject();
}
