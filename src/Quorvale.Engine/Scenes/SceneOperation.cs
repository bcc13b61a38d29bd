namespace Quorvale.Engine.Scenes;

/// <summary>A load or an unload under way.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
