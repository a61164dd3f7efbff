namespace Vesk.Platform;

/// <summary>One running game. It needs no window: a host steps it with input and asks it what to draw.</summary>
public sealed partial class Engine
{
    [ThreadStatic] static Engine? current;

    string? requestedScene;
    (string Name, Task<(Scene, Faults)> Building)? preloaded;

    public Engine(EngineSetup setup)
    {
        current = this;
        Setup = setup;
        Random = new Dice(setup.Seed);
        Log = new Log(setup.LogOutput) { Strict = setup.Strict };
        Types = ComponentTypes.Of(setup.Components);
        Scene = new Scene(this, "");
    }

    /// <summary>The engine last made, loaded or stepped on this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public EngineSetup Setup { get; }
    public ContentLibrary Content => Setup.Content;
    public Clock Clock { get; } = new();
    public Dice Random { get; }
    public Log Log { get; }
    public Scene Scene { get; private set; }
    public InputState Input { get; private set; }

    /// <summary>Ends when the scene last given to <see cref="Preload"/> has been read.</summary>
    public Task Preloading { get; private set; } = Task.CompletedTask;

    internal ComponentTypes Types { get; }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds = Clock.FrameSeconds, InputState input = default)
    {
        current = this;
        if (requestedScene is { } name)
            Load(name);
        Input = input;
        var paused = Scene.System<Pausers>().Any;
        Clock.BeginFrame(seconds, paused);
        if (paused)
            Canvases.HoldExpected(Clock.Frame);
        Scene.StartNewcomers();
        RouteInput();

        // While play is paused the bodies, the conversation and the camera stay where they are, and only the pausing panels' own
        // callbacks, routines, tweens and animation run.
        while (Clock.NextPhysicsStep())
        {
            if (!paused)
                Physics.Smoothing.BeforeStep();
            Scene.CallPhysicsStep();
            if (!paused)
                Physics.Step(Clock.PhysicsSeconds);
            isBackOwedToPhysics = false;
        }

        Scene.CallFrame();

        Scene.ResumeRoutines();

        if (!paused)
            Dialogue.Step();

        Tweens.Step(seconds, paused ? Scene.System<Pausers>().Keeps : null);

        Animator.AdvanceAll(Scene);

        using (Physics.Smoothing.Apply(Clock.PhysicsBlend))
        {
            if (!paused)
                Scene.System<Stage>().AimCamera(seconds);
            Scene.CallLateFrame();
        }

        Canvases.Arrange();
        Audio.Step();
        FlushStores();

        Log.ThrowUnreported();
    }

    /// <summary>Replaces the scene at the start of the next frame. Asking for the running one reloads it.</summary>
    public void RequestScene(string name) => requestedScene = name;

    /// <summary>
    /// Builds a scene on another thread, so that loading it next takes only a moment. Its faults wait for that load. The scene's
    /// objects are made and bound there, but none is created or started until the load.
    /// </summary>
    public void Preload(string name)
    {
        // Made here, where the running scene may be using it, rather than raced for by the builder.
        _ = Language;
        var building = Task.Run(() =>
        {
            // A load that cannot wait may run this on its own thread, which must keep its game afterwards.
            var before = current;
            current = this;
            try
            {
                return Built(name);
            }
            finally
            {
                current = before;
            }
        });
        (preloaded, Preloading) = ((name, building), building);
    }

    /// <summary>Replaces the scene now, and starts it.</summary>
    /// <exception cref="ContentException">The scene's content has faults.</exception>
    public void Load(string name)
    {
        current = this;
        requestedScene = null;
        var (next, faults) = TakePreloaded(name) ?? Built(name);
        faults.ThrowIfAny();

        Scene.Close();
        Scene = next;
        Scene.Open();
        Log.ThrowUnreported();
    }

    (Scene, Faults) Built(string name)
    {
        var faults = new Faults();
        return (Build(name, faults), faults);
    }

    /// <summary>The scene last preloaded, if that is the one wanted; a preload is used once.</summary>
    (Scene, Faults)? TakePreloaded(string name)
    {
        var taken = preloaded;
        preloaded = null;
        return taken is { } one && one.Name == name ? one.Building.GetAwaiter().GetResult() : null;
    }

    /// <summary>Makes a scene's objects and binds them without starting any, collecting every fault on the way.</summary>
    public Scene Build(string name, Faults faults)
    {
        var scene = new Scene(this, name);
        SceneBuilder.Build(scene, SceneFiles.Read(Content, Types, name, faults), faults);
        Language.Terms(faults);
        return scene;
    }

    /// <summary>Tells the game that the window lost or regained the player's attention. The host stops stepping meanwhile.</summary>
    public void Pause(bool paused)
    {
        current = this;
        Scene.CallLive(component => component.OnPause(paused));
        Audio.Pause(paused);
        FlushStores(urgent: true);
    }

    /// <summary>Tells the game that its window is closing.</summary>
    public void Quit()
    {
        Pause(true);
        Scene.CallLive(component => component.OnQuit());
        FlushStores(urgent: true);
    }
}
