namespace Drovanite.Engine;

/// <summary>
/// A named node that carries components and children. A new tree is asleep, so it can be wired at leisure;
/// it wakes when it is placed in a scene or under an object that is in one.
/// </summary>
public sealed class SceneObject : Entity
{
    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var child in children) AddChild(child);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Null while the object is asleep, and after it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The template that made this object, if one did. Placing it again makes a fresh copy.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenChanged = true;
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Set when a child comes, goes or changes its size; cleared by the object's layout.</summary>
    internal bool ChildrenChanged { get; set; }

    List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed) return;
        IsActive = active;
        Parent?.ChildrenChanged = true;
        Refresh([this]);
    }

    /// <summary>Attaches a component and returns it. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Attaches components and returns this object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    /// <summary>Makes the object this one's last child, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>With no parent, the object becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent?.IsUnder(this) == true) throw new InvalidOperationException($"{Name} can't be put under itself.");
        if (IsDestroyed || parent is { IsDestroyed: true }) throw new InvalidOperationException($"{Name} or its new parent is destroyed.");
        var placement = keepWorldPlacement ? Transform.WorldPlacement : default;
        Attach(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement) Transform.WorldPlacement = placement;
        Refresh([this]);
    }

    /// <summary>Moves the object, as a root, to the set that survives scene loads.</summary>
    public void MakePersistent() => SceneDirector.Persistent.Place(this);

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.Doom(this);

    public void DestroyNow() => Lifecycle.DestroyNow(this);

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() => [.. _components.OfType<T>()];

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or below it, in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>All on this object and below it, in hierarchy order.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(item => item._components).OfType<T>()];

    /// <summary>The first object of that name, from this one down, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Find(item => item.Name == name);

    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Whether this is the object itself or anywhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override string ToString() => Name;

    /// <summary>Recomputes which objects of the trees are active, then lets their components catch up in execution order.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots) root.RefreshActive(ref changed);
        if (changed is null) return;
        Run.Current.Routines.StopOnInactiveObjects();
        foreach (var component in Lifecycle.InExecutionOrder(changed)) component.Sync();
    }

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Detach();
        Parent = parent;
        if (scene != Scene)
            foreach (var item in SelfAndDescendants()) item.Scene = scene;
        Siblings?.Add(this);
        Parent?.ChildrenChanged = true;
        Transform.Invalidate();
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent?.ChildrenChanged = true;
        Parent = null;
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void MarkDestroyed() => (IsDestroyed, IsActiveInHierarchy, Scene) = (true, false, null);

    void RefreshActive(ref List<Component>? changed)
    {
        bool active = IsActive && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        if (_components.Count > 0) (changed ??= []).AddRange(_components);
        foreach (var child in _children) child.RefreshActive(ref changed);
    }

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
            if (includeInactive || child.IsActive) child.Collect(found, includeInactive);
    }
}
