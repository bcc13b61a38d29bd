namespace Quorvale.Engine.Scenes;

/// <summary>A loaded tree of objects.</summary>
public sealed class Scene(string name)
{
    public string Name => Root.Name;

    public SceneObject Root { get; } = new(name);
}
