namespace Quorvale.Engine.Scenes;

/// <summary>A scene object or a component on one: anything that has a place in the tree.</summary>
public interface INode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
