using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;

namespace Pellavix.Engine.Scenes;

/// <summary>The objects that are alive together, with their physics, routines and sky.</summary>
public sealed partial class Scene
{
    private readonly Dictionary<Type, object> shared = [];

    internal Scene(GameRun run, int buildIndex, Clock clock)
    {
        Run = run;
        BuildIndex = buildIndex;
        Clock = clock;
        Ui = new UiSystem(this);
        Routines = new RoutineList(clock);
        Physics = new PhysicsWorld();
    }

    public GameRun Run { get; }
    public int BuildIndex { get; }
    public Clock Clock { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The objects that have no parent.</summary>
    public IReadOnlyList<SceneObject> Roots => TopLevel;

    /// <summary>False while the scene is being built, and again once it has ended.</summary>
    public bool IsRunning { get; private set; }

    internal List<SceneObject> TopLevel { get; } = [];
    internal SceneIndex Index { get; } = new();
    internal RoutineList Routines { get; }
    internal List<Playback> Playbacks { get; } = [];

    /// <summary>Adds an empty object.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Adds a tree. In a running scene its components are created and enabled before this returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Attach(null, this);
        return root;
    }

    /// <summary>Adds a fresh tree where its template puts it.</summary>
    public SceneObject Clone(Template template) => Add(template());

    public SceneObject Clone(Template template, Pose pose)
    {
        var clone = template();
        clone.Pose = pose;
        return Add(clone);
    }

    /// <summary>The shown object that has carried the tag longest.</summary>
    public SceneObject? FindTagged(string tag) => Index.FirstTagged(tag);

    public SceneObject GetTagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"No shown object is tagged {tag}.");

    /// <summary>The components of a type on shown objects, switched on or not. The list is live: walk it by index.</summary>
    public IReadOnlyList<T> All<T>()
        where T : class => Index.OfType<T>(TopLevel);

    public T? Find<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No shown object has a {typeof(T).Name}.");

    /// <summary>This scene's one instance of a class: the home of events that must not outlive their listeners.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    internal void Begin()
    {
        IsRunning = true;
        Refresh([.. TopLevel]);
    }

    internal void End()
    {
        IsRunning = false;
        Index.ForgetTypes();
        Refresh([.. TopLevel]);
        while (TopLevel.Count > 0)
            TopLevel[^1].DestroyNow();
        Physics.Dispose();
    }

    /// <summary>All the trees are shown or hidden before the first callback, so that it can find any of their objects.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
            root.SettleVisibility(changed);
        foreach (var component in changed.OrderBy(static component => component.Order))
            component.Refresh();
    }
}
