namespace Vesk.Platform;

/// <summary>
/// A behaviour on a <see cref="Platform.Node"/>. A scene sets its public fields by name, and must set those marked <c>required</c>.
/// </summary>
public abstract partial class Component
{
    bool created;
    bool started;

    public Node Node { get; internal set; } = null!;

    public Scene Scene => Node.Scene;
    public Engine Engine => Node.Scene.Engine;

    /// <summary>This component's own switch. Turning it off stops its callbacks, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Components with a lower number are created and started first.</summary>
    protected internal virtual int StartOrder => 0;

    protected Clock Clock => Engine.Clock;
    protected Dice Random => Engine.Random;

    /// <summary>Routines run for as long as this number stays what it was when they began.</summary>
    internal int RoutineLease { get; private set; }

    internal bool IsRunning => IsLive && started;

    /// <summary>Another component of the same object.</summary>
    public T Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs a routine at once, up to its first wait. It ends when the object is switched off, and never begins if it is.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.IsLive)
            Scene.Begin(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>A routine of one wait and one step.</summary>
    public Routine After(float seconds, Action step)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    public void StopRoutines() => RoutineLease++;

    /// <summary>Called once the whole scene is bound, before anything runs: the place to report fields that disagree.</summary>
    protected internal virtual void OnBound(Binder binder) { }

    /// <summary>Called once, the first time the object is live.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Called once, after the first <see cref="OnEnable"/> and before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (created || !Node.IsLive)
            return;
        created = true;
        Call(static c => c.OnCreate());
    }

    /// <summary>Brings the callbacks into line with the switches.</summary>
    internal void Refresh()
    {
        if (Node is null)
            return;
        Create();
        var live = Enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Scene.Enlist(this, started);
        Call(live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsLive)
            return;
        started = true;
        Call(static c => c.OnStart());
    }

    internal void Destroy()
    {
        if (created)
            Call(static c => c.OnDestroy());
    }

    /// <summary>Runs a callback so that its exception is logged against this object and play goes on.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            Engine.Log.Error(Node, fault);
        }
    }
}
