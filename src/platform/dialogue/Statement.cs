namespace Vesk.Platform;

/// <summary>One step of a conversation, checked and bound.</summary>
abstract record Statement
{
    public sealed record Say(DialogueLine Line) : Statement;

    public sealed record Menu(List<Choice> Choices) : Statement;

    public sealed record If(List<Branch> Branches) : Statement;

    /// <summary>A call or a write. It is handed the conversation's actor.</summary>
    public sealed record Do(Action<Node?> Effect) : Statement;

    public sealed record AtEnd(string Text, Action<Node?> Effect) : Statement;

    public sealed record Jump(List<Statement> Passage, bool ComesBack) : Statement;

    public sealed record Delay(float Seconds) : Statement;

    public sealed record End : Statement;

    public sealed record Choice(LocalText Text, Func<bool> Offered, List<Statement> Body);

    public sealed record Branch(Func<bool> Taken, List<Statement> Body);
}
