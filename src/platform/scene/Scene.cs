namespace Vesk.Platform;

/// <summary>A tree of objects, and the order in which their callbacks run.</summary>
public sealed partial class Scene
{
    readonly Dictionary<string, Node> ids = [];
    readonly Dictionary<Type, Component> firstOfKind = [];
    readonly Dictionary<Type, object> systems = [];
    readonly List<Component> newcomers = [];
    readonly List<Routine> routines = [];
    readonly Roster physicsStep = new(static c => c.OnPhysicsStep());
    readonly Roster frame = new(static c => c.OnFrame());
    readonly Roster lateFrame = new(static c => c.OnLateFrame());

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Root = new Node(this, name, null);
    }

    public Engine Engine { get; }
    public string Name { get; }
    public Node Root { get; }

    public IReadOnlyDictionary<string, Node> Ids => ids;

    internal bool IsOpen { get; private set; }

    /// <summary>The object with an id, optionally followed by a child path: "port.captain/NPCController".</summary>
    public Node this[string id] => Find(id) ?? throw new KeyNotFoundException($"The scene has no \"{id}\".");

    public Node? Find(string id) => id.Split('/', 2) switch
    {
        [var head, var path] => ids.GetValueOrDefault(head)?.Find(path),
        _ => ids.GetValueOrDefault(id),
    };

    /// <summary>The first component of exactly this type in the scene: how a manager finds its instance.</summary>
    public T? First<T>() where T : Component => firstOfKind.GetValueOrDefault(typeof(T)) as T;

    public IEnumerable<T> All<T>() where T : class => Root.Below<T>();

    /// <summary>The live objects with a tag. This walks the whole tree, so it is not for every frame.</summary>
    public IEnumerable<Node> Tagged(string tag) => Root.Subtree().Where(node => node.IsLive && node.Tag == tag);

    /// <summary>State that a system keeps for this scene and that ends with it; made on first use.</summary>
    public T System<T>() where T : class, new()
    {
        if (!systems.TryGetValue(typeof(T), out var system))
            systems[typeof(T)] = system = new T();
        return (T)system;
    }

    internal bool TryName(Node node, string id)
    {
        node.Id = id;
        return ids.TryAdd(id, node);
    }

    internal void Register(Component component) => firstOfKind.TryAdd(component.GetType(), component);

    internal void Open()
    {
        IsOpen = true;
        Root.Settle();
        StartNewcomers();
    }

    internal void Close()
    {
        Root.Destroy();
        IsOpen = false;
    }

    internal void Enlist(Component component, bool hasStarted)
    {
        var wanted = Engine.Types.CallbacksOf(component.GetType());
        if (!hasStarted)
            newcomers.Add(component);
        if (wanted.PhysicsStep)
            physicsStep.Add(component);
        if (wanted.Frame)
            frame.Add(component);
        if (wanted.LateFrame)
            lateFrame.Add(component);
    }

    internal void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
            newcomers[i].Start();
        newcomers.Clear();
    }

    internal void CallPhysicsStep() => Call(physicsStep);

    internal void CallFrame() => Call(frame);

    internal void CallLateFrame() => Call(lateFrame);

    internal void CallLive(Action<Component> callback)
    {
        foreach (var component in All<Component>().Where(component => component.IsLive).ToList())
            component.Call(callback);
    }

    internal void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(Engine.Clock);
    }

    /// <summary>While play is paused, what goes on: the components of the objects that pause it. Null while it runs.</summary>
    internal Func<Component, bool>? Kept => Engine.Clock.PlayIsPaused ? System<Pausers>().Keeps : null;

    internal void ResumeRoutines()
    {
        var kept = Kept;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && (kept is null || kept(routines[i].Owner)))
                routines[i].Resume(Engine.Clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Call(Roster roster)
    {
        StartNewcomers();
        roster.CallAll(Kept);
        StartNewcomers();
    }
}
