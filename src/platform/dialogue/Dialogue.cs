namespace Vesk.Platform;

/// <summary>Plays one conversation at a time and holds the variables and quests that conversations share.</summary>
public sealed class Dialogue(Engine engine)
{
    Dictionary<string, List<Statement>> conversations = [];
    Playback? playing;

    /// <summary>Raised with the title, before the first line.</summary>
    public event Action<string>? Started;

    /// <summary>Raised with the title, once the conversation is no longer active and before its end calls.</summary>
    public event Action<string>? Ended;

    /// <summary>Raised with the choice's place in its menu, after its effects. A subscription ends with the conversation.</summary>
    public event Action<int>? ResponseSelected;

    public DialogueStore Store { get; private set; } = new();

    public IDialogueView? View { get; set; }

    public IEnumerable<string> Titles => conversations.Keys;

    public bool IsActive => playing is not null;

    public bool IsPaused => playing is { Paused: true };

    public string? Title => playing?.Title;

    public Node? Actor => playing?.Actor;

    /// <summary>The line on show; null while the panel is closed.</summary>
    public DialogueLine? Line { get; private set; }

    /// <summary>The choices on offer; empty when a tap goes on.</summary>
    public IReadOnlyList<LocalText> Choices { get; private set; } = [];

    public bool CanStepBack => playing is { AwaitsPlayer: true, CanStepBack: true };

    /// <summary>Starts a conversation and plays it to its first line. False when another is still active, which goes on.</summary>
    public bool Start(string title, Node? actor = null)
    {
        var script = conversations.GetValueOrDefault(title) ?? throw new KeyNotFoundException($"There is no conversation \"{title}\".");
        if (IsActive)
        {
            engine.Log.Write($"\"{title}\" was not started: \"{Title}\" is still going on.");
            return false;
        }
        playing = new(title, actor, script, engine);
        Started?.Invoke(title);
        playing?.Run();

        // One with nothing to say ends in the next step, so that its end calls still come after whatever the caller does next.
        Show();
        return true;
    }

    /// <summary>Goes on from the line on show. Does nothing while choices are offered.</summary>
    public void Advance()
    {
        if (playing is not { AwaitsPlayer: true } || Choices.Count > 0)
            return;
        playing.Advance();
        ShowOrFinish();
    }

    public void Choose(int index)
    {
        if (playing is not { AwaitsPlayer: true } || index < 0 || index >= Choices.Count)
            return;
        playing.Choose(index);
        engine.Log.Guard(Actor, () => ResponseSelected?.Invoke(index));
        ShowOrFinish();
    }

    /// <summary>Shows the line before. Going on from there only shows the lines again: no effect or choice is repeated.</summary>
    public void StepBack()
    {
        if (!CanStepBack)
            return;
        playing!.StepBack();
        Show();
    }

    /// <summary>Closes the panel and holds the running conversation, if there is one, where it is.</summary>
    public void Pause()
    {
        playing?.Paused = true;
        Show();
    }

    public void Resume()
    {
        if (playing is not { Paused: true })
            return;
        playing.Paused = false;
        playing.Run();
        Show();
    }

    internal void Use(Dictionary<string, List<Statement>> script, DialogueStore store) => (conversations, Store) = (script, store);

    /// <summary>Drops the running conversation without its end calls, as when its scene goes away.</summary>
    internal void Abandon()
    {
        playing?.Paused = true;
        playing = null;
        ResponseSelected = null;
        Show();
    }

    internal void Step()
    {
        playing?.Run();
        ShowOrFinish();
    }

    void ShowOrFinish()
    {
        if (playing is { IsOver: true, Paused: false } over)
            Finish(over);
        else
            Show();
    }

    void Finish(Playback over)
    {
        Abandon();
        engine.Log.Guard(over.Actor, () => Ended?.Invoke(over.Title));
        over.RunEndCalls();
    }

    void Show()
    {
        var (line, choices) = playing is { AwaitsPlayer: true } ? (playing.Line, playing.Choices) : (null, []);
        if (ReferenceEquals(line, Line) && ReferenceEquals(choices, Choices))
            return;
        var lineStays = ReferenceEquals(line, Line) && Choices.Count == 0;
        (Line, Choices) = (line, choices);
        if (line is null && !lineStays)
            View?.Hide();
        else if (line is not null && !lineStays)
            View?.ShowLine(line);
        if (choices.Count > 0)
            View?.ShowChoices(choices);
    }
}

public sealed partial class Engine
{
    public Dialogue Dialogue => field ??= new(this);
}
