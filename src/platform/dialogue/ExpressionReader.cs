/*
 * Turns the text of a condition or value into a delegate by recursive descent. Names and types are
 * checked while reading, but the values are fetched anew each time the delegate runs. Either,
 * Both, Negation, Comparison and Single call each other from the loosest binding to the tightest,
 * so "not gold > 3 and met" means "(not (gold > 3)) and met". They all take from one token queue,
 * so a reader serves for a single read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>A value in a script: its type, known at load, and how to read it in play.</summary>
sealed record Operand(Type Type, Func<object?> Read)
{
    public bool IsNumber => Type == typeof(int) || Type == typeof(float);

    public static Operand Constant(object value) => new(value.GetType(), () => value);

    public static Operand Test(Func<bool> test) => new(typeof(bool), () => test());
}

/// <summary>Reads a condition or a value, checking every name and type. A fault is thrown as a <see cref="FormatException"/>.</summary>
sealed partial class ExpressionReader(string text, DialogueStore store, Func<string, Operand> field)
{
    /// <summary>
    /// "gold&gt;=3" gives "gold", "&gt;=" and "3", so spaces around a sign are optional.
    /// </summary>
    readonly Queue<string> tokens = new(Token().Matches(text).Select(match => match.Value));

    public Func<bool> ReadCondition() => Truth(ReadValue());

    public Operand ReadValue()
    {
        var value = Either();
        // Leftover tokens are a fault, or "gold 5" would pass as "gold".
        return tokens.TryPeek(out var extra) ? throw new FormatException($"unexpected \"{extra}\"") : value;
    }

    Operand Either()
    {
        var value = Both();
        while (Take("or"))
        {
            // Both sides are checked here, at load, even though play may skip the right one. The
            // pair is new in each pass, so closures from earlier passes keep their own operands.
            var (left, right) = (Truth(value), Truth(Both()));
            value = Operand.Test(() => left() || right());
        }
        return value;
    }

    Operand Both()
    {
        var value = Negation();
        while (Take("and"))
        {
            var (left, right) = (Truth(value), Truth(Negation()));
            value = Operand.Test(() => left() && right());
        }
        return value;
    }

    Operand Negation()
    {
        if (!Take("not"))
            return Comparison();
        var holds = Truth(Negation());
        return Operand.Test(() => !holds());
    }

    Operand Comparison()
    {
        // Nothing is known yet to compare with, so an enum member can be named only on the right.
        var left = Single(null);
        if (!tokens.TryPeek(out var sign) || sign is not ("==" or "!=" or "<" or "<=" or ">" or ">="))
            return left;
        tokens.Dequeue();
        var right = Single(left.Type);
        // Both sides are compared as floats, so the int 2 equals 2.0.
        if (left.IsNumber && right.IsNumber)
            return Operand.Test(() => Satisfies(sign, Convert.ToSingle(left.Read()).CompareTo(Convert.ToSingle(right.Read()))));
        if (left.Type != right.Type)
            throw new FormatException($"the two sides of \"{sign}\" are different kinds of value");
        if (sign is not ("==" or "!="))
            throw new FormatException($"\"{sign}\" compares numbers only");
        // For "!=" the last bracket is false, which turns the result of Equals round.
        return Operand.Test(() => Equals(left.Read(), right.Read()) == (sign == "=="));
    }

    Operand Single(Type? comparedWith)
    {
        if (Take("("))
        {
            var inner = Either();
            return Take(")") ? inner : throw new FormatException("a bracket is not closed");
        }
        if (!tokens.TryDequeue(out var word))
            throw new FormatException("a value is missing");
        // The left side's enum comes first, so its member names win over literals and variables.
        if (comparedWith is { IsEnum: true } && Enum.IsDefined(comparedWith, word))
            return Operand.Constant(Enum.Parse(comparedWith, word));
        // Literals win over the store: "active" is a quest state even if a variable has that name.
        if (Literal(word) is { } literal)
            return Operand.Constant(literal);
        // Looks the name up again at each read to see later changes; the type can be fixed now
        // because Put refuses another kind.
        if (store.Values.TryGetValue(word, out var value))
            return new(value.GetType(), () => store.Values[word]);
        return word.Contains('.') ? field(word) : throw new FormatException($"unknown variable, quest or value \"{word}\"");
    }

    /// <summary>The number, bool or quest state that <paramref name="word"/> spells, if any.</summary>
    public static object? Literal(string word) => word switch
    {
        "true" or "false" => word == "true",
        _ when QuestState.IsValid(word) => word,
        _ when int.TryParse(word, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    static bool Satisfies(string sign, int order) => sign switch
    {
        "==" => order == 0,
        "!=" => order != 0,
        "<" => order < 0,
        "<=" => order <= 0,
        ">" => order > 0,
        _ => order >= 0,
    };

    static Func<bool> Truth(Operand value) =>
        value.Type == typeof(bool) ? () => value.Read() is true : throw new FormatException("expected true or false; compare the value");

    /// <summary>
    /// Leaves the queue alone unless the token matches, so callers can try one token after another.
    /// </summary>
    bool Take(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);

    // A field with its object's id is one token, space and all.
    [GeneratedRegex(@"#\S+ +[\w.]+|-?[\w.]+|[=!<>]=|\S")]
    private static partial Regex Token();
}
