namespace Vesk.Platform;

/// <summary>How far one conversation has got: its place in the script, the lines said so far and the calls owed at its end.</summary>
sealed class Playback(string title, Node? actor, List<Statement> script, Engine engine)
{
    // More silent steps than this in a row can only be passages jumping to each other for ever.
    const int LongestSilence = 10_000;

    readonly Stack<(List<Statement> Block, int Next)> places = new([(script, 0)]);
    readonly List<DialogueLine> said = [];
    readonly List<Statement.AtEnd> endCalls = [];
    Statement.Choice[] menu = [];
    LocalText[] menuTexts = [];
    int stepsBack;
    bool stopped;
    bool running;
    double waitEnds;

    public string Title => title;

    public Node? Actor => actor;

    public bool Paused { get; set; }

    public bool IsOver { get; private set; }

    public bool AwaitsPlayer => stopped && !Paused;

    public bool CanStepBack => stepsBack < said.Count - 1;

    public DialogueLine? Line => said.Count == 0 ? null : said[^(stepsBack + 1)];

    public IReadOnlyList<LocalText> Choices => stepsBack == 0 ? menuTexts : [];

    public void StepBack() => stepsBack++;

    public void Advance()
    {
        if (stepsBack > 0)
        {
            stepsBack--;
            return;
        }
        stopped = false;
        Run();
    }

    public void Choose(int index)
    {
        places.Push((menu[index].Body, 0));
        (menu, menuTexts) = ([], []);
        Advance();
    }

    /// <summary>Plays on until a line, a menu, a wait, a pause or the end.</summary>
    public void Run()
    {
        // A call that pauses and resumes comes back here from inside the loop.
        if (running)
            return;
        running = true;
        for (var steps = 0; !stopped && !Paused && !IsOver && engine.Clock.Time + Clock.Slack >= waitEnds; steps++)
        {
            if (steps == LongestSilence)
                engine.Log.Error(actor, new InvalidOperationException($"\"{title}\" goes round without saying anything."));
            Play(steps < LongestSilence ? TakeNext() : null);
        }
        running = false;
    }

    public void RunEndCalls() => endCalls.ForEach(call => Apply(call.Effect));

    void Play(Statement? statement)
    {
        switch (statement)
        {
            case Statement.Say say:
                // A copy, so that the same line twice running still counts as a new one on show.
                said.Add(say.Line with { });
                stopped = true;
                if (PeekNext() is Statement.Menu)
                    Play(TakeNext());
                break;
            case Statement.Menu offer:
                menu = [.. offer.Choices.Where(choice => Holds(choice.Offered))];
                menuTexts = menu.Length == 0 ? [] : [.. menu.Select(choice => choice.Text)];
                stopped |= menu.Length > 0;
                break;
            case Statement.If test when test.Branches.Find(branch => Holds(branch.Taken)) is { } taken:
                places.Push((taken.Body, 0));
                break;
            case Statement.Do action:
                Apply(action.Effect);
                break;
            case Statement.AtEnd call when !endCalls.Exists(owed => owed.Text == call.Text):
                endCalls.Add(call);
                break;
            case Statement.Jump jump:
                if (!jump.ComesBack)
                    places.Clear();
                places.Push((jump.Passage, 0));
                break;
            case Statement.Delay delay:
                waitEnds = engine.Clock.Time + delay.Seconds;
                break;
            case Statement.End or null:
                IsOver = true;
                break;
        }
    }

    Statement? PeekNext()
    {
        while (places.TryPeek(out var place))
        {
            if (place.Next < place.Block.Count)
                return place.Block[place.Next];
            places.Pop();
        }
        return null;
    }

    Statement? TakeNext()
    {
        if (PeekNext() is null)
            return null;
        var (block, next) = places.Pop();
        places.Push((block, next + 1));
        return block[next];
    }

    bool Holds(Func<bool> condition)
    {
        var holds = false;
        engine.Log.Guard(actor, () => holds = condition());
        return holds;
    }

    void Apply(Action<Node?> effect) => engine.Log.Guard(actor, () => effect(actor));
}
