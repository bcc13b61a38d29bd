namespace Quorvale.Engine.Scenes;

/// <summary>Builds fresh copies of one subtree. The template's identity is what a pool is keyed by.</summary>
public abstract class Template
{
    /// <summary>A copy that belongs to no scene yet.</summary>
    public abstract INode BuildNode();
}

/// <summary>A template whose copies are known by their main part.</summary>
public sealed class Template<T>(Func<T> build) : Template
    where T : INode
{
    /// <summary>A copy that belongs to no scene yet.</summary>
    public T Build() => build();

    /// <summary>A copy under a parent, or at the top of the active scene. It comes alive at once, unless it is built inactive.</summary>
    public T Create(SceneObject? parent = null)
    {
        var copy = build();
        copy.Object.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    public override INode BuildNode() => build();
}
