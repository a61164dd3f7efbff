/*
 * Dialogue scripts are read in two passes. Declare fills the speaker table and the store, and
 * gives each title an empty statement list; ReadBlock then fills those lists in place, calling
 * itself through branches and choices as deep as the indentation goes. A jump holds its target's
 * list itself, so it can be bound before that list is filled. A bad line is either faulted on the
 * spot, with reading carried on, or throws a FormatException that Checked turns into a fault on
 * that line, so one mistake does not hide the next.
 */
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>Turns script files into conversations, reporting every fault with its file and line.</summary>
sealed partial class ScriptReader(DialogueStore store, ScriptBinder binder)
{
    readonly Dictionary<string, LocalText> speakers = [];
    /// <summary>
    /// Filled by Declare and handed out by Read as it stands. Titles and speakers stay for the
    /// reader's lifetime, so a name repeated in a later Read is a fault too.
    /// </summary>
    readonly Dictionary<string, List<Statement>> conversations = [];

    public Dictionary<string, List<Statement>> Read(IEnumerable<List<ScriptLine>> files)
    {
        // Names are gathered from every file first, so the order of files and passages never matters.
        var bodies = files.SelectMany(Declare).ToList();
        foreach (var (lines, statements) in bodies)
            statements.AddRange(ReadBlock(lines));
        return conversations;
    }

    /// <summary>
    /// A lazy iterator: nothing is declared until it is enumerated, and ToList in Read runs it to
    /// the end before the first block is read.
    /// </summary>
    IEnumerable<(List<ScriptLine> Lines, List<Statement> Statements)> Declare(List<ScriptLine> file)
    {
        List<ScriptLine>? body = null;
        foreach (var line in file)
        {
            if (line.Opens("==", out var title))
            {
                List<Statement> statements = [];
                // A repeated title still gets a list and a body, so its lines are checked, but no
                // jump can reach them.
                if (!conversations.TryAdd(title, statements))
                    line.Fault($"there is already a conversation \"{title}\"");
                // The body is handed over empty and grows as the enumeration goes on, so it must
                // not be read before that has finished.
                yield return (body = [], statements);
            }
            else if (line.Opens("speaker", out var speaker))
                DeclareSpeaker(line, speaker);
            else if (line.Opens("var", out var variable))
                DeclareValue(line, variable, value => value is int or bool, "var name = a whole number, true or false");
            else if (line.Opens("quest", out var quest))
                DeclareValue(line, quest, value => value is string, "quest name = a quest state");
            else
            {
                if (body is null)
                    line.Fault("this line is outside any conversation; start one with \"== Title\"");
                body?.Add(line);
                // Skips the check below, because lines of a conversation may have children while
                // titles and declarations may not.
                continue;
            }
            line.ExpectNoChildren();
        }
    }

    void DeclareSpeaker(ScriptLine line, string text)
    {
        var match = Spoken().Match(text);
        // Text that does not match gives an empty group and so no names, which fails the count of
        // three. Empty parts are dropped first, so "ana: Ana | | X" yields two names and is
        // refused.
        var names = match.Groups["text"].Value.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (names is not [var english, var korean, var japanese])
            line.Fault("expected \"speaker id: English | Korean | Japanese\"");
        else if (!speakers.TryAdd(match.Groups["id"].Value, new(english, korean, japanese)))
            line.Fault($"there is already a speaker \"{match.Groups["id"]}\"");
    }

    void DeclareValue(ScriptLine line, string text, Func<object, bool> fits, string form)
    {
        var match = Assignment().Match(text);
        // Without a match the sign is empty, so this one test turns away both malformed text and
        // "+=" or "-=".
        if (match.Groups["sign"].Value != "=" || ExpressionReader.Literal(match.Groups["value"].Value) is not { } value || !fits(value))
            line.Fault($"expected \"{form}\"");
        else if (!store.Declare(match.Groups["name"].Value, value))
            line.Fault($"there is already a variable or quest \"{match.Groups["name"]}\"");
    }

    List<Statement> ReadBlock(IEnumerable<ScriptLine> lines)
    {
        List<Statement> block = [];
        Statement.If? open = null;
        foreach (var line in lines)
        {
            // An "if" can be continued only by the very next line of the same block, so the open
            // one is taken here and forgotten unless a branch below sets it again.
            var above = open;
            open = null;
            if (line.Opens("if", out var condition))
                block.Add(open = new([ReadBranch(line, condition)]));
            else if (line.Opens("elif", out condition) || line.Text == "else")
            {
                // The branch is read before the check for an "if", so faults inside a stray "elif"
                // are reported as well.
                var branch = ReadBranch(line, line.Text == "else" ? "true" : condition);
                if (above is null)
                    line.Fault("there is no \"if\" for this line to go on from");
                above?.Branches.Add(branch);
                // After "else" nothing is open, so a second "else" or a late "elif" is a fault.
                open = line.Text == "else" ? null : above;
            }
            else if (line.Opens("*", out var choice))
            {
                // Neighbouring choices share one menu; a statement added between them starts a new
                // one.
                if (block is not [.., Statement.Menu])
                    block.Add(new Statement.Menu([]));
                ((Statement.Menu)block[^1]).Choices.Add(ReadChoice(line, choice));
            }
            else if (Checked(line, () => ReadStatement(line)) is { } statement)
                block.Add(statement);
        }
        return block;
    }

    Statement.Branch ReadBranch(ScriptLine line, string condition)
    {
        if (line.Children.Count == 0)
            line.Fault("this branch has nothing indented under it");
        return new(ReadCondition(line, condition), ReadBlock(line.Children));
    }

    Statement.Choice ReadChoice(ScriptLine line, string text)
    {
        var guarded = GuardedChoice().Match(text);
        // "[coins > 3] Buy it" splits into the condition "coins > 3" and the text "Buy it".
        // Children that are not translations become the choice's body.
        var words = ReadTranslations(line, guarded.Success ? guarded.Groups["text"].Value : text, out var body);
        return new(words, ReadCondition(line, guarded.Success ? guarded.Groups["condition"].Value : "true"), ReadBlock(body));
    }

    Statement ReadStatement(ScriptLine line)
    {
        if (line.Opens(">", out var narration))
            return ReadLine(line, null, narration);
        if (Spoken().Match(line.Text) is { Success: true } spoken)
            return ReadLine(line, spoken.Groups["id"].Value, spoken.Groups["text"].Value);

        // Speech has returned by now, as its translations are children; the statements below take
        // none.
        line.ExpectNoChildren();
        if (line.Opens("do", out var rest))
            return new Statement.Do(binder.Call(rest, line));
        if (line.Opens("at end:", out rest))
            return new Statement.AtEnd(rest, binder.Call(rest, line));
        if (line.Opens("set", out rest))
            return ReadWrite(line, rest);
        if (line.Opens("goto", out rest))
            return new Statement.Jump(Passage(rest), ComesBack: false);
        if (line.Opens("include", out rest))
            return new Statement.Jump(Passage(rest), ComesBack: true);
        // "wait 2" gives 2 seconds. Zero or a word fails the pattern and falls through to the
        // exception below.
        if (line.Opens("wait", out rest) && ExpressionReader.Literal(rest) is (int and > 0 or float and > 0) and var seconds)
            return new Statement.Delay(Convert.ToSingle(seconds));
        return line.Text == "end" ? new Statement.End() : throw new FormatException($"cannot make sense of \"{line.Text}\"");
    }

    Statement.Say ReadLine(ScriptLine line, string? id, string english)
    {
        // An unindented "ko: text" has the shape of speech, so these two ids can never speak.
        if (id is "ko" or "ja")
            throw new FormatException("a translation goes directly under its line, indented");
        var text = ReadTranslations(line, english, out var extra);
        extra.FirstOrDefault()?.Fault("only \"ko:\" and \"ja:\", once each, can be indented under a line");
        var speaker = id is null ? null : speakers.GetValueOrDefault(id) ?? throw new FormatException($"unknown speaker \"{id}\"");
        return new(new DialogueLine(id, speaker, text));
    }

    static LocalText ReadTranslations(ScriptLine line, string english, out List<ScriptLine> others)
    {
        // A copy, so that taking translations out leaves the line's own children whole. The second
        // name is there because a local function cannot capture an out parameter.
        var rest = others = [.. line.Children];
        return new(english, Take("ko:"), Take("ja:"));

        string Take(string label)
        {
            foreach (var child in rest)
            {
                if (!child.Opens(label, out var text))
                    continue;
                child.ExpectNoChildren();
                // Changing the list inside its own loop works only because the method returns at
                // once.
                rest.Remove(child);
                return text;
            }
            line.Fault($"this line has no \"{label}\" under it");
            return english;
        }
    }

    Statement.Do ReadWrite(ScriptLine line, string text)
    {
        if (Assignment().Match(text) is not { Success: true } match)
            throw new FormatException("expected \"set name = value\"");
        var (name, sign) = (match.Groups["name"].Value, match.Groups["sign"].Value);
        var held = store.Values.GetValueOrDefault(name) ?? throw new FormatException($"unknown variable or quest \"{name}\"");
        var value = Expression(line, match.Groups["value"].Value).ReadValue();
        // The type found at load time is binding: a name declared as 5 refuses true, and only
        // whole numbers take "+=" or "-=".
        if (value.Type != held.GetType() || (sign != "=" && held is not int))
            throw new FormatException($"\"{name}\" holds another kind of value");
        if (sign == "=")
            return new(_ => store.Put(name, value.Read()!));
        // The value is worked out when the statement runs, not when it is read: with coins at 5,
        // "coins -= 2" stores 5 + -1 * 2 = 3.
        return new(_ => store.Set(name, store.GetInt(name) + (sign == "+=" ? 1 : -1) * (int)value.Read()!));
    }

    List<Statement> Passage(string title) =>
        conversations.GetValueOrDefault(title) ?? throw new FormatException($"unknown conversation \"{title}\"");

    /// <summary>
    /// A faulty condition counts as false, so the branch or choice can still be built and its body
    /// checked.
    /// </summary>
    Func<bool> ReadCondition(ScriptLine line, string text) => Checked(line, Expression(line, text).ReadCondition) ?? (() => false);

    ExpressionReader Expression(ScriptLine line, string text) => new(text, store, field => binder.Field(field, line));

    static T? Checked<T>(ScriptLine line, Func<T> read) where T : class
    {
        try
        {
            // Only FormatException is caught; anything else ends the whole read. Null stands for
            // failure, hence the class constraint.
            return read();
        }
        catch (FormatException fault)
        {
            line.Fault(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// The space after the colon is required, so "10:30" is not taken for speech.
    /// </summary>
    [GeneratedRegex(@"^(?<id>\w+): +(?<text>.+)$")]
    private static partial Regex Spoken();

    [GeneratedRegex(@"^\[(?<condition>[^\]]+)\] *(?<text>.+)$")]
    private static partial Regex GuardedChoice();

    [GeneratedRegex(@"^(?<name>\w+) *(?<sign>[+-]?=) *(?<value>.+)$")]
    private static partial Regex Assignment();
}
