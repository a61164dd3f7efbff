/*
 * Turns the text of calls and fields into delegates for the script's statements and conditions.
 * Plain calls and fields are bound once, at load, through the scene's binder. A call that opens
 * with "actor " is only checked then, against a sample component, and is bound again each time it
 * plays, to an object found around the current actor.
 */
namespace Vesk.Platform;

/// <summary>Binds the calls and fields that a script names to the objects of one scene.</summary>
sealed class ScriptBinder(Binder binder)
{
    const string OnActor = "actor ";

    public Action<Node?> Call(string text, ScriptLine line)
    {
        if (text.StartsWith(OnActor, StringComparison.Ordinal))
            return CallOnActor(new TextValue(line.Source, text[OnActor.Length..].TrimStart()));
        var call = binder.Read<Call>(new TextValue(line.Source, text));
        return _ => call?.Invoke();
    }

    public Operand Field(string text, ScriptLine line)
    {
        // A separate fault list lets the first fault become the FormatException that expression
        // reading throws, instead of landing in the shared list.
        var own = binder with { Faults = new Faults() };
        return own.BindRead(line.Source, text) is var (type, read) ? new(type, read) : throw new FormatException(own.Faults.All[0].Message);
    }

    /// <summary>The actor is known only in play, so at load the call is checked against any component of its kind.</summary>
    Action<Node?> CallOnActor(TextValue call)
    {
        var name = call.Text.Split('.')[0];
        var scene = binder.Owner!.Scene;
        var type = scene.Engine.Types.Find(name) ?? throw new FormatException($"there is no component \"{name}\"");
        // A component of a derived type will do as the sample, just as it will in play.
        var sample = scene.System<SceneBuilder.Census>().FirstOrDefault(kind => kind.Key.IsAssignableTo(type)).Value?[0]
            ?? throw new FormatException($"the scene has no {name}");
        (binder with { Owner = sample.Node }).Read<Call>(call);

        return actor =>
        {
            var holder = Around(actor).FirstOrDefault(node => node.Components.Any(type.IsInstanceOfType))
                ?? throw new InvalidOperationException($"{call.Source}: the actor, {actor?.Path ?? "nobody"}, has no {name}.");
            // The list is new for each play, so ThrowIfAny sees only this call's faults.
            var own = binder with { Owner = holder, Faults = new Faults() };
            var bound = own.Read<Call>(call);
            own.Faults.ThrowIfAny();
            bound!.Invoke();
        };
    }

    /// <summary>
    /// The actor and its ancestors come before its subtree, so a holder above wins over one below.
    /// Without an actor there is nothing to search.
    /// </summary>
    static IEnumerable<Node> Around(Node? actor)
    {
        for (var node = actor; node is not null; node = node.Parent)
            yield return node;
        foreach (var node in actor?.Subtree() ?? [])
            yield return node;
    }
}
