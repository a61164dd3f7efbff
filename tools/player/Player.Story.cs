namespace Vesk.Tools;

public sealed partial class Player
{
    /// <summary>A lull shorter than this is a gap in a scene, not the player's turn.</summary>
    const float Lull = 0.4f;

    readonly List<string> answers = [];
    DialogueLine? lineRead;

    /// <summary>Whether Renn can be walked about.</summary>
    public bool IsFree => Game.gameStatus == GameStatus.NOTING && !IsBusy;

    bool IsBusy => Engine.Dialogue.IsActive || UI.ScenesChangeView.IsLive || UI.Block.IsLive || PopUpButton is not null;

    bool IsAtPanel => !UI.ScenesChangeView.IsLive && Engine.Dialogue.Line is null && PopUpButton is null
        && OpenPanels.Any(panel => panel.Subtree().Exists(Engine.Canvases.CanTouch));

    Button? PopUpButton => ButtonFor(Key.E, Engine.Scene["ui.popups"]);

    /// <summary>
    /// Decides on the next choices in advance, each by a few of its English words. A menu with none of them gets its first choice.
    /// </summary>
    public Player Answer(params string[] words)
    {
        answers.AddRange(words);
        return this;
    }

    /// <summary>Watches scenes, reads conversations and closes pop-ups until it is the player's turn: in free play or at a panel.</summary>
    public Player Settle()
    {
        // In frames played, since a menu that has been left open stops game time.
        var busyAt = Engine.Clock.Uptime;
        return Follow(IsSettled, "wait for the player's turn");

        bool IsSettled()
        {
            if (!IsFree && !IsAtPanel && !HasEnded)
                busyAt = Engine.Clock.Uptime;
            return Engine.Clock.Uptime - busyAt >= Lull;
        }
    }

    /// <summary>Watches, reads and closes pop-ups until something is so.</summary>
    public Player Follow(Func<bool> done, string what, float seconds = 240) => LetGo().Until(done, what, Attend, seconds);

    /// <summary>Follows the story until a panel is open and can be touched.</summary>
    public Player AwaitPanel(string id) => Follow(() => this[id].IsLive && IsAtPanel, $"wait for {id}", Patience).Wait(Lull).Look(id);

    /// <summary>Backs out of every menu and panel that can be closed, as someone would who found the game left like this.</summary>
    public Player CloseEverything() => Repeat(
        // The quit panel can lie over a conversation, which then never settles.
        () => (!UI.EscapePanel.IsLive && Settle().UI is { EscapeCount: 0, EscapePanel.IsLive: false }) || HasEnded,
        p => p.Press(Key.Escape).Wait(0.5f),
        most: 12);

    void Attend()
    {
        if (PopUpButton is { } popUp)
            Dismiss(popUp);
        else if (Engine.Dialogue is { Line: not null } or { Choices.Count: > 0 })
            Read();
    }

    void Dismiss(Button popUp)
    {
        Wait(0.5f).Look("pop-up");
        if (popUp.CanBeTouched)
            Work(Key.E).Wait(0.1f);
    }

    void Read()
    {
        var (talk, panel) = (Engine.Dialogue, Engine.Scene["ui.dialogue"]);
        if (talk.Choices.Count > 0 && ButtonFor(Key.Digit1, panel) is not null)
        {
            var choices = talk.Choices.ToList();
            var answer = answers.Find(words => choices.Exists(choice => Says(choice, words)));
            var index = answer is null ? 0 : choices.FindIndex(choice => Says(choice, answer));
            answers.Remove(answer ?? "");
            Wait(0.3f).Look("choice").Work(Key.Digit1 + index);
        }
        else if (ButtonFor(Key.E, panel) is not null)
        {
            // The first press shows the whole line, the second goes on.
            if (ReferenceEquals(lineRead, talk.Line))
                Look($"talk {talk.Title}");
            lineRead = talk.Line;
            Work(Key.E).Wait(0.15f);
        }
    }

    static bool Says(LocalText choice, string words) => choice.English.Contains(words, StringComparison.OrdinalIgnoreCase);
}
