namespace Quorvale.Game.Goals;

/// <summary>Changes how something is drawn as the clip goes on.</summary>
public sealed class MaterialAnimationClipBehaviour : ClipBehaviour
{
    public BaseMaterialProperty[] properties = [];

    public override void ProcessFrame(SceneObject bound, float progress)
    {
        if (bound.Get<Visual>() is { } material)
        {
            Array.ForEach(properties, property => property.SetProgression(material, progress));
        }
    }
}
