namespace Quorvale.Game.Goals;

/// <summary>What a clip does to the object that its track is bound to.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Runs in every frame in which the clip is active.</summary>
    /// <param name="bound">The track's object.</param>
    /// <param name="progress">How far the clip has come, from 0 to 1.</param>
    public abstract void ProcessFrame(SceneObject bound, float progress);
}
