/*
 * Parses the lines that join states and decides at run time whether such a way is open. Connect
 * matches a line against Shape, looks up its states and parameters in the machine, and adds one
 * shared transition to the exits of each origin, so both must be in the machine beforehand.
 * TryTake later compares the parameter values with the tests. It doesn't look at AtEnd, which is
 * left to the caller.
 */
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>A way from one state to another, written "walk, run -> idle at end if speed &lt; 0.1 and not isRun fade 0.2".</summary>
sealed partial record Transition(ClipState To, bool AtEnd, Transition.Test[] Tests, float? Fade)
{
    /// <summary>
    /// Flags and triggers are numbers too, 1 for set and 0 for not, so these serve every kind of
    /// parameter.
    /// </summary>
    static readonly Dictionary<string, Func<float, float, bool>> Comparisons = new()
    {
        ["<"] = (value, limit) => value < limit,
        ["<="] = (value, limit) => value <= limit,
        [">"] = (value, limit) => value > limit,
        [">="] = (value, limit) => value >= limit,
        ["=="] = (value, limit) => value == limit,
        ["!="] = (value, limit) => value != limit,
    };

    /// <summary>Reads a line and adds it to the exits of each state it leads from.</summary>
    public static void Connect(TextValue line, Machine machine, Faults faults)
    {
        if (Shape().Match(line.Text) is not { Success: true, Groups: var parts })
        {
            faults.Add(line.Source, "expected a transition such as \"idle -> walk if speed > 0\" or \"jump -> idle at end\"");
            return;
        }
        // The copy of the line keeps its source, so a fault about a name still points at the line.
        // Without a target nothing is added.
        if (machine.Find(line with { Text = parts["to"].Value }, faults) is not { } to)
            return;

        // No "if" leaves an empty text, which splits into no tests, and the transition then holds
        // whenever it is asked.
        var tests = parts["if"].Value.Split(" and ", StringSplitOptions.RemoveEmptyEntries)
            .Select(test => ReadTest(line with { Text = test }, machine, faults));
        // A missing group is empty text and no number, so null means that the line names no fade,
        // unlike "fade 0".
        float? fade = TrackReader.IsNumber(parts["fade"].Value, out var seconds) ? seconds : null;
        var transition = new Transition(to, parts["end"].Success, [.. tests.OfType<Test>()], fade);
        // "any" leaves out the target, so that a state isn't entered again from itself; "idle ->
        // idle" written out is allowed.
        var origins = parts["from"].Value == "any"
            ? machine.States.Values.Where(state => state != to)
            : parts["from"].Value.Split(',').Select(name => machine.Find(line with { Text = name.Trim() }, faults));
        // An unknown origin is skipped and the others still get the transition. Exits keep the
        // order of the lines.
        foreach (var origin in origins)
            origin?.Exits.Add(transition);
    }

    /// <summary>Whether every condition holds. If so, the triggers among them are used up.</summary>
    public bool TryTake(float[] values)
    {
        // Everything is tested before any trigger is cleared. With "hit and speed > 1" at speed
        // 0.5, hit stays 1 and can still be used by another transition.
        foreach (var test in Tests)
        {
            if (!test.Compare(values[test.Parameter], test.Limit))
                return false;
        }
        foreach (var test in Tests)
        {
            // Written into the caller's array, so the trigger is spent for whatever reads it next.
            if (test.IsTrigger)
                values[test.Parameter] = 0;
        }
        return true;
    }

    static Test? ReadTest(TextValue test, Machine machine, Faults faults)
    {
        // The words must stand apart: "speed > 0" is three, but "speed>0" is one and would be
        // looked up as a name. Only a flag can follow "not"; a trigger there is faulted.
        switch (test.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [var name] when machine.IndexOf(name, ParameterKind.Trigger) is { } trigger:
                return new Test(trigger, Comparisons["=="], 1, IsTrigger: true);
            case [var name] when machine.IndexOf(name, ParameterKind.Flag) is { } flag:
                return new Test(flag, Comparisons["=="], 1);
            case ["not", var name] when machine.IndexOf(name, ParameterKind.Flag) is { } flag:
                return new Test(flag, Comparisons["=="], 0);
            case [var name, var sign, var text] when machine.IndexOf(name, ParameterKind.Number) is { } number
                && Comparisons.TryGetValue(sign, out var compare) && TrackReader.IsNumber(text, out var limit):
                return new Test(number, compare, limit);
            default:
                faults.Add(test.Source, $"\"{test.Text}\" is not a condition on a parameter of this machine");
                return null;
        }
    }

    /// <summary>
    /// The lazy groups leave the optional endings to be matched: in "a -&gt; b if speed &gt; 1 fade
    /// 0.2" a greedy condition would swallow the fade. "at end", "if" and "fade" must come in this
    /// order.
    /// </summary>
    [GeneratedRegex(@"^(?<from>.+?)\s*->\s*(?<to>\S+)(?<end>\s+at end)?(\s+if\s+(?<if>.+?))?(\s+fade\s+(?<fade>\d*\.?\d+))?$")]
    private static partial Regex Shape();

    /// <summary>
    /// Parameter is the index that the machine gave the name, and the values passed to TryTake must
    /// be in that order.
    /// </summary>
    public sealed record Test(int Parameter, Func<float, float, bool> Compare, float Limit, bool IsTrigger = false);
}
