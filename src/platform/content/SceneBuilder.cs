namespace Vesk.Platform;

/// <summary>Makes objects from blueprints: first all of them, then their fields, so that a reference can point anywhere.</summary>
sealed class SceneBuilder(Scene scene, Faults faults, Dictionary<string, Node>? cloneIds)
{
    readonly List<(Component Component, MapValue Fields)> unbound = [];
    readonly Binder binder = new(scene.Engine.Content, faults) { LocalIds = cloneIds };

    public static void Build(Scene scene, Blueprint root, Faults faults)
    {
        var builder = new SceneBuilder(scene, faults, null);
        root.Children.ForEach(plan => builder.Make(plan, scene.Root));
        var census = scene.System<Census>();
        foreach (var kind in builder.unbound.GroupBy(entry => entry.Component.GetType(), entry => entry.Component))
            census[kind.Key] = [.. kind];
        builder.Bind();
    }

    public static Node Clone(Node original, Node parent)
    {
        var plan = original.Blueprint ?? throw new InvalidOperationException($"{original.Path} was not made from a scene file.");
        var faults = new Faults();
        var builder = new SceneBuilder(original.Scene, faults, []);

        // References that lead out of the object are found from where the original was written.
        var copy = builder.Make(plan, original.Parent!);
        builder.Bind();
        faults.ThrowIfAny();
        copy.IsOn = false;
        copy.SetParent(parent, keepPlace: false);
        return copy;
    }

    Node Make(Blueprint plan, Node parent)
    {
        var node = new Node(scene, plan.Name, parent) { Blueprint = plan };
        binder.Fill(new NodeSettings(), plan.Settings).ApplyTo(node);
        if (plan.Id is { } id && !(cloneIds?.TryAdd(id, node) ?? scene.TryName(node, id)))
            faults.Add(plan.Source, $"the id \"{id}\" is already used at {scene[id].Blueprint!.Source}");

        foreach (var (type, fields) in plan.Components)
        {
            var component = (Component)Activator.CreateInstance(type)!;
            node.Attach(component);
            unbound.Add((component, fields));
        }
        plan.Children.ForEach(child => Make(child, node));
        return node;
    }

    void Bind()
    {
        var sound = new List<(Component, Binder)>();
        foreach (var (component, fields) in unbound)
        {
            // Its own list, so that a fault already reported by another use of the same prefab still counts here.
            var own = binder with { Owner = component.Node, Source = fields.Source, Faults = new Faults() };
            own.Fill(component, fields);

            foreach (var fault in own.Faults.All)
                faults.Add(fault);
            if (own.Faults.All.Count == 0)
                sound.Add((component, own with { Faults = faults }));
        }

        foreach (var (component, own) in sound)
        {
            try
            {
                component.OnBound(own);
            }
            catch (Exception fault)
            {
                own.Fault($"{component.GetType().Name} cannot be set up: {fault.Message}");
            }
        }
    }

    /// <summary>The components that the scene files made, by type.</summary>
    internal sealed class Census : Dictionary<Type, List<Component>>;
}
