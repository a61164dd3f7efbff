namespace Vesk.Platform;

/// <summary>
/// Lets a scene load while chapters are still being built. Each required reference that an "unfinished" component leaves unset
/// gets an empty object that is never live, and is listed so that it is not forgotten.
/// </summary>
public sealed class StandIns
{
    readonly List<string> awaited = [];
    Node? wings;

    /// <summary>The references that no scene file sets yet.</summary>
    public IReadOnlyList<string> Awaited => awaited;

    internal static void Supply(Component component, List<Member> unset)
    {
        var standIns = component.Scene.System<StandIns>();
        foreach (var member in unset)
        {
            standIns.awaited.Add($"{component.GetType().Name}.{member.Name}");
            member.Set!(component, standIns.Make(member.Type, member.Name, component.Scene, depth: 0));
        }
    }

    internal static T? ComponentOf<T>(Node node) where T : class =>
        IsStandIn(node) ? node.Scene.System<StandIns>().AddTo(node, typeof(T), depth: 0) as T : null;

    internal static Node? ChildOf(Node node, string path) =>
        IsStandIn(node) ? path.Split('/').Aggregate(node, (parent, name) => parent.Find(name) ?? parent.AddChild(name)) : null;

    static bool IsStandIn(Node node) => node.Scene.System<StandIns>().wings is { } wings && node.IsWithin(wings);

    object? Make(Type type, string name, Scene scene, int depth)
    {
        wings ??= new Node(scene, "Unbuilt", scene.Root) { IsOn = false };
        if (type == typeof(Node))
            return wings.AddChild(name);
        if (type.IsAssignableTo(typeof(Component)))
            return AddTo(wings.AddChild(name), type, depth);
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        return type == typeof(string) ? "" : type.GetConstructor([])?.Invoke(null);
    }

    Component? AddTo(Node node, Type type, int depth)
    {
        var concrete = type.IsAbstract ? type.Assembly.GetTypes().FirstOrDefault(t => !t.IsAbstract && t.IsAssignableTo(type)) : type;
        if (concrete is null || Activator.CreateInstance(concrete) is not Component component)
            return null;
        node.Attach(component);

        // Components refer to each other in circles; a few steps are as far as the managers ever reach.
        foreach (var member in Members.Of(concrete).Values.Where(member => member.IsRequired && depth < 3))
            member.Set!(component, Make(member.Type, member.Name, node.Scene, depth + 1));
        return component;
    }
}
