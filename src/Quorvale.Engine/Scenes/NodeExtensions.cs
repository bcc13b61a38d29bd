using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine.Scenes;

public static class NodeExtensions
{
    /// <summary>Whether a reference still leads to something: it is set and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this INode? node) => node is { IsDestroyed: false };

    public static void SetActive(this Component component, bool active) => component.Object.SetActive(active);

    public static T Named<T>(this T node, string name)
        where T : INode => node.Configure(configured => configured.Object.Name = name);

    public static T Inactive<T>(this T node)
        where T : INode => node.Configure(configured => configured.Object.SetActive(false));

    /// <summary>Adds components to the node's object.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : INode
    {
        foreach (var component in components)
        {
            node.Object.Add(component);
        }

        return node;
    }

    /// <summary>Adds children to the node's object, skipping absent ones.</summary>
    public static T Containing<T>(this T node, params IEnumerable<INode?> children)
        where T : INode
    {
        foreach (var child in children)
        {
            child?.Object.SetParent(node.Object, keepWorldPose: false);
        }

        return node;
    }

    /// <summary>Changes a node in the middle of the expression that builds it.</summary>
    public static T Configure<T>(this T node, Action<T> change)
        where T : INode
    {
        change(node);
        return node;
    }
}
