namespace Vesk.Platform;

public sealed partial record Binder
{
    /// <summary>While a clone is bound: its own objects, by the ids of those they were copied from.</summary>
    internal Dictionary<string, Node>? LocalIds { get; init; }

    /// <summary>
    /// Finds what a reference names. "#id" and "#id/Child" start at an id; "Child/Grandchild" is looked for under the owner,
    /// then under each object above it; "." is the owner and ".." its parent.
    /// </summary>
    public Node? Resolve(string reference)
    {
        if (reference is ['#', .. var id])
        {
            var parts = id.Split('/', 2);
            return LocalIds?.GetValueOrDefault(parts[0]) is { } local ? local.Find(parts is [_, var path] ? path : ".") : Owner?.Scene.Find(id);
        }
        if (reference.StartsWith('.'))
            return Owner?.Find(reference);
        for (var scope = Owner; scope is not null; scope = scope.Parent)
        {
            if (scope.Find(reference) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Binds a read of public fields, such as "GameManager.data.Letter" or "#cell.osk OldMan.isBed".</summary>
    /// <returns>The type read and a way to read it, or null after a fault.</returns>
    public (Type Type, Func<object?> Read)? BindRead(Source source, string expression)
    {
        if (BindTarget(source, expression) is not var (target, name))
            return null;
        var type = target().GetType();
        Func<object?> read = target;
        foreach (var step in name.Split('.'))
        {
            if (Members.Find(type, step) is not { } member)
            {
                Faults.Add(source, $"{type.Name} has no field \"{step}\"");
                return null;
            }
            var holder = read;
            read = () => member.Get(holder());
            type = member.Type;
        }
        return (type, read);
    }

    /// <summary>
    /// Splits "[object ]Component.rest" into the component and the rest. Without an object the component is the nearest one
    /// at or above the owner, else the scene's only one. "object rest" means the object itself.
    /// </summary>
    internal (Func<object> Target, string Member)? BindTarget(Source source, string expression)
    {
        var words = expression.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        var node = words.Length == 2 ? ReadNode(new TextValue(source, words[0])) : null;
        if (words.Length == 2 && node is null)
            return null;

        var names = words[^1].Split('.', 2);
        if (names.Length == 1 && (node ?? Owner) is { } itself)
            return (() => itself, names[0]);
        if (Owner?.Scene.Engine.Types.Find(names[0]) is not { } type)
        {
            Faults.Add(source, $"there is no component \"{names[0]}\"");
            return null;
        }

        var component = node is null ? Nearest(type) ?? OnlyOne(source, type) : ComponentOn(source, node, type);
        return component is null ? null : (() => component, names[1]);
    }

    Node? ReadNode(Value value) => value switch
    {
        TextValue { Text: "" } => Fault<Node>(value, "a reference is missing (one that starts with # needs quotes)"),
        TextValue reference => Resolve(reference.Text) ?? Fault<Node>(value, $"there is no object \"{reference.Text}\""),
        _ => Fault<Node>(value, "expected a reference to an object"),
    };

    Component? ReadComponent(Type type, Value value) => ReadNode(value) is { } node ? ComponentOn(value.Source, node, type) : null;

    Component? ComponentOn(Source source, Node node, Type type)
    {
        var component = node.Components.FirstOrDefault(type.IsInstanceOfType);
        if (component is null)
            Faults.Add(source, $"{node.Path} has no {type.Name}");
        return component;
    }

    Component? Nearest(Type type)
    {
        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(type.IsInstanceOfType) is { } found)
                return found;
        }
        return null;
    }

    Component? OnlyOne(Source source, Type type)
    {
        var all = Owner!.Scene.System<SceneBuilder.Census>().GetValueOrDefault(type) ?? [];
        if (all is [var only])
            return only;
        Faults.Add(source, all.Count == 0 ? $"the scene has no {type.Name}" : $"the scene has {all.Count} of {type.Name}; say which");
        return null;
    }
}
