using System.Reflection;
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>
/// A public method or field named in content and bound at load. Buttons, animation events, zones and conversations all use it:
/// <code>
/// GameManager.SetStatusNoting()              the nearest such component, or the scene's only one
/// #port.captain ChangeSceneNpc.SetIsOn(true) a component of a given object
/// #port.lamp Hide()                          a method of the object itself
/// Gate Collider.enabled = false              a write
/// </code>
/// </summary>
public sealed partial class Call : IContentValue<Call>
{
    readonly string text;
    readonly Action action;

    Call(string text, Action action, Node? shows)
    {
        this.text = text;
        this.action = action;
        Shows = shows;
    }

    /// <summary>The object that the call switches on, if it is an object's <c>Show()</c> or <c>SetOn(true)</c>.</summary>
    public Node? Shows { get; }

    public void Invoke() => action();

    public override string ToString() => text;

    public static Call? Read(Value value, Binder binder)
    {
        if (value is not TextValue { Text: var text } || Shape().Match(text) is not { Success: true } parts)
            return binder.Fault<Call>(value, "expected a call such as Component.Method(1), in quotes if it has a # or a comma");
        if (binder.BindTarget(value.Source, parts.Groups["target"].Value) is not var (target, name))
            return null;

        var arguments = Argument().Matches(parts.Groups["arguments"].Value)
            .Select(match => new TextValue(value.Source, match.Groups["text"].Value, match.Groups["quote"].Success))
            .ToArray();
        var isWrite = parts.Groups["write"].Success;
        var action = isWrite ? BindWrite(target(), name, arguments, binder, value) : BindMethod(target(), name, arguments, binder, value);
        var isShow = !isWrite && (name, arguments) is (nameof(Node.Show), []) or (nameof(Node.SetOn), [{ Text: "true" }]);
        return action is null ? null : new Call(text, action, isShow ? target() as Node : null);
    }

    static Action? BindWrite(object target, string name, TextValue[] arguments, Binder binder, Value written)
    {
        if (Members.Find(target.GetType(), name) is not { Set: { } set } member)
            return binder.Fault<Action>(written, $"{target.GetType().Name} has no field \"{name}\"");
        if (arguments is not [var argument])
            return binder.Fault<Action>(written, "a field takes one value");
        var value = binder.Read(member.Type, argument);
        return () => set(target, value);
    }

    static Action? BindMethod(object target, string name, TextValue[] arguments, Binder binder, Value written)
    {
        Faults? refusal = null;
        foreach (var method in target.GetType().GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public).Cast<MethodInfo>())
        {
            var parameters = method.GetParameters();
            if (method.IsGenericMethod || arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(p => !p.IsOptional))
                continue;

            var trial = binder with { Faults = new Faults() };
            object?[] values = [.. parameters.Select((p, i) => i < arguments.Length ? trial.Read(p.ParameterType, arguments[i]) : p.DefaultValue)];
            if (trial.Faults.All.Count > 0)
            {
                refusal ??= trial.Faults;
                continue;
            }

            // A method that is a routine is run as one.
            return () =>
            {
                if (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null) is IEnumerable<Wait> steps)
                    ((Component)target).Run(steps);
            };
        }
        return binder.Fault<Action>(
            written, refusal?.All[0].Message ?? $"{target.GetType().Name} has no public method {name} that takes {arguments.Length} argument(s)");
    }

    [GeneratedRegex(@"^(?<target>[^(=]+)(\((?<arguments>.*)\)|(?<write>=)(?<arguments>.+))\s*$")]
    private static partial Regex Shape();

    [GeneratedRegex("""(?<quote>["'])(?<text>.*?)\k<quote>|(?<text>[^,\s]+)""")]
    private static partial Regex Argument();
}

/// <summary>Runs lists of calls.</summary>
public static class Calls
{
    public static void Invoke(this List<Call> calls)
    {
        foreach (var call in calls)
            call.Invoke();
    }
}
