namespace Quorvale.Game.Framework;

/// <summary>Slides a highlight across a picture.</summary>
public sealed class ObjectShineAnimation : Component
{
    /// <summary>The element that shines; the component's own object when unset.</summary>
    public SceneObject? target;

    /// <summary>A group skips this member while this object is inactive.</summary>
    public SceneObject? parentObject;

    /// <summary>The first and the last value of the slide.</summary>
    public Vector2 positionRange = new(0, 1);
    public float strength;
    public float distortion;
    public Curve motionCurve = Curve.Linear;

    /// <summary>The length of one sweep in seconds.</summary>
    public float speed = 1;

    /// <summary>A group drives this member, so it neither starts itself nor repeats.</summary>
    public bool isGroupAnimation = true;
    public float delayTime = 1;
    public string posstr = Material.Slide;
    public string strengthstr = Material.Strength;
    public string distortstr = Material.DistortStrength;

    private Material? mat;

    internal bool IsShown => Object.IsActiveSelf && parentObject?.IsActiveSelf != false;

    public void SetTransform() => target = Object;

    /// <summary>Gives the element a material of its own, so that nothing else shines with it.</summary>
    public void SetMaterial()
    {
        target ??= Object;
        if (target.Get<SpriteRenderer>() is { } sprite)
        {
            mat = sprite.Material = sprite.Material.Copy();
        }
        else if (target.Get<Image>() is { } image)
        {
            mat = image.Material = image.Material.Copy();
        }
    }

    public void DoAnim() => StartRoutine(Progress.Play(speed, Pose, RepeatUnlessGrouped, unscaled: true));

    protected override void OnEnable()
    {
        if (!isGroupAnimation)
        {
            SetMaterial();
            DoAnim();
        }
    }

    private void Pose(float t)
    {
        if (mat is not null)
        {
            mat[distortstr] = distortion;
            mat[strengthstr] = strength;
            mat[posstr] = float.Lerp(positionRange.X, positionRange.Y, motionCurve.Evaluate(t));
        }
    }

    private void RepeatUnlessGrouped()
    {
        if (!isGroupAnimation)
        {
            After(delayTime, DoAnim);
        }
    }
}
