namespace Vesk.Game;

/// <summary>What one passage does when it is used: a row of <see cref="Routes"/>.</summary>
sealed record Route(Action<QuestMovePlayer> Go, SoundsType? Sound = null)
{
    /// <summary>A passage that leads nowhere.</summary>
    public static readonly Route Nowhere = new(_ => { });

    /// <summary>Null where the passage shows no button.</summary>
    public Prompt? Prompt { get; init; } = new(ObjectType.move, 110, 10);

    /// <summary>The passage must say where the player comes out.</summary>
    public bool NeedsMarker { get; init; }

    /// <summary>Stairs up or down within a room, which the keys for up and down take too.</summary>
    public bool Climbs { get; init; }

    Func<GameManager, bool> Admits { get; init; } = _ => true;
    Action? Refuse { get; init; }
    Action<GameManager>? Prepare { get; init; }
    RoomPosition? Room { get; init; }

    /// <summary>Fades to another room.</summary>
    public static Route To(RoomPosition room, SceneTextType caption, int part, SoundsType sound) =>
        new(door => UIManager.Instance.SetScenesChangeViewEnable(caption, door.movePosition, part), sound)
        {
            Room = room,
            NeedsMarker = true,
        };

    /// <summary>Runs a checkpoint, which makes its own room change and saves.</summary>
    public static Route Opens(Action<TestCodeManager> checkpoint, SoundsType sound) =>
        new(_ => checkpoint(TestCodeManager.Instance), sound);

    /// <summary>Leads to another floor of the same room.</summary>
    public static Route Stairs(RoomPosition room) =>
        new(door => door.MoveSmooth(door.Destination.X, door.Destination.Y), SoundsType.RunStep)
        {
            Room = room,
            NeedsMarker = true,
            Climbs = true,
        };

    public static Route Doing(Action<QuestMovePlayer> action) => new(action);

    public static Action Alert(ObjectName text) => () => UIManager.Instance.ShowAlert(languageController.Instance.setAlert(text));

    public static Action Talk(string title) => () => Engine.Current.Dialogue.Start(title);

    /// <summary>Where the button floats, in canvas units above and beside the passage.</summary>
    public Route Button(int up, int right) => this with { Prompt = new(ObjectType.move, up, right) };

    public Route Needs(Func<GameManager, bool> condition, Action otherwise) => this with { Admits = condition, Refuse = otherwise };

    public Route First(Action<GameManager> step) => this with { Prepare = step };

    public void Take(QuestMovePlayer door)
    {
        var game = GameManager.Instance;
        if (!Admits(game))
        {
            Refuse?.Invoke();
            return;
        }
        if (Sound is { } sound)
            SoundsManager.Instance.PlaySoundsFx(sound);
        Prepare?.Invoke(game);
        Go(door);
        game.roomPosition = Room ?? game.roomPosition;
    }
}
