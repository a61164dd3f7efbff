namespace Vesk.Platform;

/// <summary>The kinds of value that transitions can depend on.</summary>
enum ParameterKind
{
    Number,
    Flag,
    Trigger,
}

/// <summary>A value that code sets and transitions read. Flags and triggers are kept as 0 and 1.</summary>
sealed record Parameter(string Name, ParameterKind Kind, float Initial)
{
    public static Parameter Read(string name, Value value, Binder binder) => value switch
    {
        TextValue { Text: "trigger" } => new(name, ParameterKind.Trigger, 0),
        TextValue { Text: "false" } => new(name, ParameterKind.Flag, 0),
        TextValue { Text: "true" } => new(name, ParameterKind.Flag, 1),
        _ => new(name, ParameterKind.Number, binder.Read<float>(value)),
    };
}
