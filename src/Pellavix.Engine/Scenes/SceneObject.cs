namespace Pellavix.Engine.Scenes;

/// <summary>
/// A named, placed node of a tree that carries components. A tree is built and wired apart from any scene, and
/// comes to life when it is added to one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;

    public string Name { get; set; } = name;

    public string? Tag
    {
        get;
        set
        {
            if (IsShown)
                Scene.Index.Remove(this);
            field = value;
            if (IsShown)
                Scene.Index.Add(this);
        }
    }

    /// <summary>0 to 31; casts and cameras pick layers with a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Scene Scene => scene ?? throw new InvalidOperationException($"{Name} is not in a scene yet.");
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Hiding it also hides everything under it.</summary>
    public bool IsHidden
    {
        get;
        set
        {
            field = value;
            RefreshTree();
        }
    }

    /// <summary>In a running scene, with neither itself nor any object above it hidden.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => IsHidden = false;

    public void Hide() => IsHidden = true;

    /// <summary>Removes the object and all under it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delaySeconds = 0) => Scene.DestroyLater(this, delaySeconds);

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsShown)
        {
            Scene.Index.Add(component);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Adds an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Puts an object under this one. It keeps its local pose, and so moves in the world.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Attach(this, scene);
        return child;
    }

    /// <summary>Moves the object under another, or to the top level, without moving it in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var pose = Pose;
        Attach(parent, parent?.scene ?? scene);
        Pose = pose;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type, on this object or one above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and under it, hidden or not, parents first.</summary>
    public IEnumerable<T> FindBelow<T>()
        where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    internal void Attach(SceneObject? parent, Scene? newScene)
    {
        // Back in a tree it could not be destroyed again, and the scene would never finish ending.
        if (IsDestroyed)
            return;
        Siblings()?.Remove(this);
        Parent = parent;
        if (scene != newScene)
        {
            foreach (var node in Tree())
                node.scene = newScene;
        }
        Siblings()?.Add(this);
        InvalidatePlacement();
        RefreshTree();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshTree();
        // One at a time, because a component's last callback may move a child out of the tree to save it.
        foreach (var component in components.ToArray())
            component.Call(Callback.Destroyed);
        while (children.Count > 0)
            children[0].DestroyNow();
        Siblings()?.Remove(this);
    }

    /// <summary>Settles which objects are shown, and appends the components whose objects changed.</summary>
    internal void SettleVisibility(List<Component> changed)
    {
        var shown = ShouldBeShown;
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (shown)
            Scene.Index.Add(this);
        else
            Scene.Index.Remove(this);
        changed.AddRange(components);
        foreach (var child in children)
            child.SettleVisibility(changed);
    }

    private bool ShouldBeShown => !IsHidden && !IsDestroyed && (Parent?.IsShown ?? scene?.IsRunning ?? false);

    private List<SceneObject>? Siblings() => Parent?.children ?? scene?.TopLevel;

    private void RefreshTree()
    {
        if (ShouldBeShown != IsShown)
            Scene.Refresh([this]);
    }
}
