namespace Garnolt.Engine;

/// <summary>
/// A node of the scene: a name, a place, children and components. A new one lies outside the scene, where a template can
/// assemble it in peace; it comes to life when it is spawned or put under an object that lives.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    // Replaced rather than changed: they seldom change, are mostly empty or tiny, and can so be walked while callbacks alter the tree.
    SceneObject[] children = [];
    Component[] components = [];

    /// <summary>Of the components, those that draw and those that clip, sorted out when first asked for after a change.</summary>
    (Graphic[] Graphics, ClipMask[] Masks)? drawing;

    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer by which a camera picks what it sees. It has no bearing on the order of drawing.</summary>
    public string Layer { get; set; } = "Default";

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The children as they are now, for a walk of the tree that every frame takes.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => children;

    /// <summary>The components that draw, in order, and those that clip what lies under the object.</summary>
    internal (Graphic[] Graphics, ClipMask[] Masks) Drawing =>
        drawing ??= ([.. components.OfType<Graphic>()], [.. components.OfType<ClipMask>()]);

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Run Run { get; } = Run.Current;
    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Puts the object into the scene, at the top or under a parent, where it keeps its local placement.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent, keepWorldPlace: false);
        return this;
    }

    /// <summary>Makes the object the last child of another, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace)
    {
        if (IsDestroyed) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);

        Unlink();
        Parent = parent;
        parent?.ForgetReach();
        isRoot = parent is null;
        if (parent is null) Run.Roots.Add(this);
        else parent.children = [.. parent.children, this];
        Moved();
        rect?.Refresh();

        if (keepWorldPlace)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector2.One;
            if (parentScale.X != 0 && parentScale.Y != 0) LocalScale = scale / parentScale;
        }

        RefreshActivity();
    }

    /// <summary>Moves the object behind its siblings in the list, and so in front of them on screen.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var others = Without(Parent.children, this);
        Parent.children = [.. others.Take(index), this, .. others.Skip(index)];
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed) return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the tree that holds this object outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.SurvivesSceneLoads = true;

    public T Add<T>(T component) where T : Component
    {
        (components, drawing) = ([.. components, component], null);
        ForgetReach();
        component.AttachTo(this);
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Destroys the object and all under it at once, and with them their routines, tweens and delayed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = SelfAndDescendants(includeInactive: true).ToList();
        var lastPosition = Position;

        Unlink();
        Parent = null;
        isRoot = false;
        Position = lastPosition;
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            node.IsActive = false;
        }

        foreach (var component in doomed.SelectMany(node => node.components).ToList()) component.End();
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Name;

    /// <summary>Brings several trees to life as one, so that each finds the others when it is created.</summary>
    internal static void SpawnChildrenAsRoots(SceneObject holder)
    {
        var affected = new List<Component>();
        foreach (var root in holder.children)
        {
            root.Parent = null;
            root.isRoot = true;
            root.Run.Roots.Add(root);
            root.SpreadActivity(affected);
        }

        Reconcile(affected);
    }

    internal void Detach(Component component)
    {
        (components, drawing) = (Without(components, component), null);
        ForgetReach();
    }

    static T[] Without<T>(T[] items, T unwanted) where T : class => Array.FindAll(items, item => item != unwanted);

    void Unlink()
    {
        if (isRoot) Run.Roots.Remove(this);
        Parent?.ForgetReach();
        Parent?.children = Without(Parent.children, this);
    }

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        Reconcile(affected);
    }

    static void Reconcile(List<Component> affected)
    {
        // Every component is created before any is activated, so that Activate finds its neighbours ready.
        foreach (var component in affected) component.CreateOnce();
        foreach (var component in affected) component.Reconcile();
    }

    bool ShouldBeActive => IsActiveSelf && (Parent?.IsActive ?? isRoot);

    void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }
}
