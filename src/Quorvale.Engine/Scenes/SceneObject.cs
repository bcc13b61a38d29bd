namespace Quorvale.Engine.Scenes;

/// <summary>
/// A named node of a scene's tree that carries components. A new object belongs to no scene and nothing on it runs,
/// so it can be configured in peace; it comes alive when it is put under an active object of a loaded scene.
/// </summary>
public sealed partial class SceneObject(string name) : INode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object's whole scene is being taken down, which is what switches it off.</summary>
    public bool IsSceneUnloading => Parent?.IsSceneUnloading ?? (isSceneRoot && !IsActiveSelf);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            if (HasRect)
            {
                NoteChange();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject INode.Object => this;

    /// <summary>Puts a component on a new object of its own.</summary>
    public static T For<T>(T component, string? name = null)
        where T : Component => new SceneObject(name ?? component.GetType().Name).Add(component);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        if (HasRect)
        {
            NoteChange();
        }

        component.Refresh();
        return component;
    }

    /// <summary>Puts a node under this object, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : INode
    {
        child.Object.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        var isSeenToChange = active != IsActiveSelf && HasRect;
        if (isSeenToChange && !active)
        {
            NoteChange();
        }

        IsActiveSelf = active;
        RefreshActivity();
        if (isSeenToChange && active)
        {
            NoteChange();
        }
    }

    /// <summary>Moves the object under another one, or to the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= SceneLoader.ActiveScene.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        var (position, scale) = keepWorldPose ? (Position, WorldScale) : default;
        if (HasRect)
        {
            NoteChange();
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (HasRect)
        {
            NoteChange();
        }

        InvalidatePose();
        if (keepWorldPose)
        {
            RestoreWorldPose(position, scale);
        }

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Switches the children off at once, so that they leave the layout, and destroys them.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>
    /// Notes that what an interface element draws has changed: on a canvas that stands on the map, where that canvas stands, so
    /// that a change out of view draws nothing; anywhere else, for the whole frame. An element that is switched off is not drawn,
    /// and its changes draw nothing, unless it was switched off just now.
    /// </summary>
    internal void NoteChange(bool evenIfOff = false)
    {
        UiEvents.NoteChange();
        if (!IsActiveInHierarchy && !evenIfOff)
        {
            return;
        }

        for (var node = this; node is { HasRect: true }; node = node.Parent)
        {
            if (node.Get<Canvas>() is { Enabled: true } canvas)
            {
                if (!canvas.StandsOnMap)
                {
                    break;
                }

                canvas.NoteChange();
                return;
            }
        }

        Repaint.Needed();
    }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        var subtree = SelfAndDescendants().ToList();

        // The tree is taken down in reverse, so that whatever a component needed to come alive is still there when it goes.
        for (var i = subtree.Count - 1; i >= 0; i--)
        {
            foreach (var component in subtree[i].components.ToArray())
            {
                component.TearDown();
            }
        }

        subtree.ForEach(node => node.IsDestroyed = true);
        Parent?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        var active = IsActiveSelf && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? isSceneRoot);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        // All flags change before any hook runs, so a hook sees its whole subtree in the new state.
        List<Component> affected = [];
        Propagate(active, affected);
        affected.ForEach(static component => component.Refresh());
    }

    private void Propagate(bool active, List<Component> affected)
    {
        IsActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
            {
                child.Propagate(active, affected);
            }
        }
    }
}
