namespace Vesk.Tools;

/// <summary>The scripted player could not go on.</summary>
public sealed class StuckException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Plays the real game through the stick, the pointer and the keys alone. It may read the scene to find a door or solve a puzzle,
/// but it never calls the game, writes its state or moves anyone. Every step plays frames until it is done and returns the player.
/// </summary>
public sealed partial class Player
{
    readonly List<(int Checkpoint, Dictionary<string, object> Saved)> arrivals = [];
    string step = "start";
    Scene? checkedScene;

    /// <param name="setup">The game to start; its save store decides where.</param>
    public Player(EngineSetup setup)
    {
        Engine = new Engine(setup with { Strict = true });
        Engine.Load(VeskGame.MainScene);
        UsesKeys = setup.Seed % 2 != 0;
        Frame();
    }

    /// <summary>
    /// Has every panel's opening checked, in each main scene the game loads: a panel must have been expected before it opens, by
    /// the point that opens it or the scene that leads to it, or its first frames wait for their pictures.
    /// </summary>
    void CheckReadiness()
    {
        if (checkedScene == Engine.Scene)
            return;
        checkedScene = Engine.Scene;
        foreach (var panel in Panels)
            Engine.Canvases.MustBeExpected(panel);
    }

    /// <summary>Raised before and after every frame.</summary>
    public event Action? Stepping, Stepped;

    /// <summary>Raised, with a few words on it, when there is something on screen worth a picture.</summary>
    public event Action<string>? Moment;

    public Engine Engine { get; }

    /// <summary>The ending that choices are made for.</summary>
    public EndingType Goal { get; set; } = EndingType.headmaster;

    /// <summary>Whether it walks and talks by keyboard. If not, it plays with the mouse alone, as it does on even seeds.</summary>
    public bool UsesKeys { get; }

    /// <summary>Each checkpoint reached so far, with what was saved on reaching it.</summary>
    public IReadOnlyList<(int Checkpoint, Dictionary<string, object> Saved)> Arrivals => arrivals;

    public GameManager Game => The<GameManager>();
    public UIManager UI => The<UIManager>();
    public VeskData Quests => Game.veskData;
    public GameManager.Data Data => Game.data;
    public DialogueStore Store => Engine.Dialogue.Store;
    public int Checkpoint => Game.GameIndex;

    /// <summary>Where Renn stands.</summary>
    public Vector2 Position => Game.Player.Position;

    public bool HasEnded => UI.EndingPanel.IsLive;

    /// <summary>The live objects whose id starts "panel.".</summary>
    public IEnumerable<Node> OpenPanels => Panels.Where(panel => panel.IsLive);

    List<Node> Panels => Engine.Scene.System<PanelIndex>().Of(Engine.Scene);

    /// <summary>An object by id, with or without a child path; else a live interface object by its name or the end of its path.</summary>
    public Node this[string name] => TryFind(name) ?? throw Stuck($"there is no \"{name}\"");

    /// <summary>A game on a save store in memory: a new one, or one resumed from what another saved.</summary>
    public static Player Start(ContentLibrary content, IReadOnlyDictionary<string, object>? saved = null, int seed = 0, string language = "en") =>
        new(Setup(content, saved, seed, language));

    public static EngineSetup Setup(ContentLibrary content, IReadOnlyDictionary<string, object>? saved, int seed, string language) =>
        VeskGame.Setup(content) with { Saves = new(saved), Seed = seed, Host = new() { DeviceLanguage = language } };

    /// <summary>A save that holds nothing but a checkpoint's number, for starting in the middle of the story.</summary>
    public static Dictionary<string, object> SaveAt(int checkpoint) => new() { [SaveKeys.Checkpoint] = checkpoint };

    /// <summary>The live component of this kind, or if none is live, the scene's first.</summary>
    public T The<T>() where T : Component
    {
        var first = Engine.Scene.First<T>();
        return (first is { Node.IsLive: true } ? first : Engine.Scene.All<T>().FirstOrDefault(one => one.Node.IsLive) ?? first)
            ?? throw Stuck($"the scene has no {typeof(T).Name}");
    }

    /// <summary>Plays leg after leg until the checkpoint is reached; without one, until the journey map is open.</summary>
    public Player Walk(int? stop = null)
    {
        // The longest way through the story has under a hundred legs; more means it is going round in circles.
        for (var legs = 0; stop is null ? !HasEnded : !arrivals.Exists(arrival => arrival.Checkpoint == stop); legs++)
        {
            if (HasEnded || legs > 150)
                throw Stuck($"the story never came to {stop?.ToString() ?? "an end"}");
            PlayLeg();
        }
        return this;
    }

    /// <summary>Plays from the present checkpoint to the next.</summary>
    public Player PlayLeg()
    {
        var start = Checkpoint;
        var leg = Legs.From(start) ?? throw Stuck("no leg starts here");
        Settle();
        if (Checkpoint == start && !HasEnded)
            leg(this);
        return Follow(() => Checkpoint != start || HasEnded, $"leave checkpoint {start}");
    }

    /// <summary>Fails the walk unless something that the player can see is so.</summary>
    public Player Expect(bool holds, string what) => holds ? this : throw Stuck($"expected that {what}");

    public Player When(bool condition, Action<Player> play)
    {
        if (condition)
            play(this);
        return this;
    }

    /// <summary>Repeats a step until it has had its effect.</summary>
    public Player Repeat(Func<bool> until, Action<Player> play, int most = 100)
    {
        for (var tries = 0; !until(); tries++)
            play(tries < most ? this : throw Stuck($"{most} tries were not enough"));
        return this;
    }

    /// <summary>Asks for a picture, when pictures are being taken.</summary>
    public Player Look(string at)
    {
        Moment?.Invoke(at);
        return this;
    }

    public StuckException Stuck(string why, Exception? cause = null)
    {
        Moment?.Invoke("stuck");
        var talk = Engine.Dialogue.IsActive ? $", in conversation \"{Engine.Dialogue.Title}\"{(Engine.Dialogue.IsPaused ? " (paused)" : "")}" : "";
        return new StuckException(
            $"Stuck at \"{step}\": {why}. Checkpoint {Checkpoint}, room {Game.roomPosition} at ({Position.X:0.0}, {Position.Y:0.0}), "
            + $"status {Game.gameStatus}{talk}, open panels: [{string.Join(", ", OpenPanels.Select(panel => panel.Id))}].",
            cause);
    }

    Node? TryFind(string name) => Engine.Scene.Find(name) ?? Engine.Scene.All<Canvas>()
        .SelectMany(canvas => canvas.Node.Subtree())
        .Where(node => node.IsLive && node.Path.EndsWith($"/{name}", StringComparison.Ordinal))
        .OrderByDescending(Engine.Canvases.CanTouch)
        .FirstOrDefault();

    void NoteArrival()
    {
        if (arrivals is [] || arrivals[^1].Checkpoint != Checkpoint)
            arrivals.Add((Checkpoint, new(Engine.Saves.Values)));
    }

    sealed class PanelIndex
    {
        List<Node>? panels;

        public List<Node> Of(Scene scene) =>
            panels ??= [.. scene.Ids.Where(entry => entry.Key.Split('.') is ["panel", _]).Select(entry => entry.Value)];
    }
}
