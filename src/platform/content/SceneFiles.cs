/*
 * Builds the blueprint tree that SceneBuilder makes objects from. Read parses the files of a scene
 * and passes their top-level maps to Assemble, which reads the objects, hangs them under their
 * parents and only then applies the "extend" entries. ReadObject expands a prefab and lays the
 * entry over the result with Apply, which calls ReadObject again for children. Mistakes go into
 * the shared faults and reading continues, so one pass can report many.
 */
namespace Vesk.Platform;

/// <summary>Reads the files of a scene, scenes/NAME/**.yaml, into one tree of blueprints. content/scenes/README.md has the format.</summary>
sealed class SceneFiles(ComponentTypes types, Lazy<Dictionary<string, Prefab>> prefabs, Faults faults)
{
    /// <summary>Prefabs nested deeper than this can only be using each other in a circle.</summary>
    const int DeepestNesting = 12;

    /// <summary>
    /// Counts the prefab bodies being read inside one another at this moment. It goes up before a
    /// body is read and down after it, so prefabs used side by side do not add up.
    /// </summary>
    int nesting;

    /// <summary>
    /// The library keeps the finished tree and gives the same one to later callers, so nothing may
    /// change it once this returns.
    /// </summary>
    public static Blueprint Read(ContentLibrary content, ComponentTypes types, string scene, Faults faults) =>
        content.Cached(scene, faults, found =>
        {
            var folder = $"scenes/{scene}";
            var root = new Blueprint(new Source(folder, 1));
            // Read only when used, so that the start-up scene is shown before the prefabs of the game are parsed.
            var prefabs = new Lazy<Dictionary<string, Prefab>>(() => content.Cached("", found, own => Prefab.ReadAll(content, own)));
            var reader = new SceneFiles(types, prefabs, found);
            var files = content.Files(folder, ".yaml").ToList();
            if (files.Count == 0)
                found.Add(root.Source, $"there is no scene \"{scene}\"");
            // Files come in path order, which also settles the order of the objects and of the
            // extensions.
            reader.Assemble(root, [.. files.SelectMany(path => reader.Maps(content.Yaml(path, found)))]);
            return root;
        });

    void Assemble(Blueprint root, List<MapValue> entries)
    {
        // The list must be made here, because running the query again would read each entry into a
        // second, separate blueprint. "parent" is passed as a key to ignore, since Apply would
        // otherwise report it.
        var objects = entries.Where(entry => entry["extend"] is null)
            .Select(entry => (Parent: entry["parent"], Plan: ReadObject(entry, "parent")))
            .ToList();
        // Taken before any parent is linked, so that no blueprint is listed twice. Objects that an
        // "extend" adds later are not in it and cannot be found by their own id.
        var everything = objects.SelectMany(entry => entry.Plan.Subtree()).ToList();

        foreach (var (reference, plan) in objects)
        {
            var parent = reference is null ? root : Find(reference, everything);
            // Links made earlier in this loop count as well. If A names B as parent and B names A,
            // A goes under B first; then B's subtree contains A, so B is reported and left out of
            // the tree. The root is in no object's subtree, so the reference is not null here.
            if (parent is not null && plan.Subtree().Contains(parent))
                faults.Add(reference!.Source, "an object cannot be its own parent");
            else
                parent?.Children.Add(plan);
        }

        // Runs after all the linking, so an extension can reach an object from any file, and a
        // path can pass through linked children.
        foreach (var entry in entries)
        {
            if (entry["extend"] is { } target)
                Extend(target, entry, everything);
        }
    }

    /// <summary>"extend: Manager" sets and adds to the fields of that component; "extend: #id" changes an object.</summary>
    void Extend(Value target, MapValue entry, List<Blueprint> everything)
    {
        if (target is TextValue { Text: ['#', ..] })
        {
            if (Find(target, everything) is { } plan)
                Apply(plan, entry, key => key == "extend");
            return;
        }
        if (TypeNamed(target) is not { } type)
            return;
        // Only the exact type counts, not types derived from it. If the one object found has
        // several components of the type, the first is extended.
        if (everything.FindAll(plan => plan.Components.Exists(c => c.Type == type)) is not [var holder])
        {
            faults.Add(target.Source, $"the scene must have exactly one {type.Name} to extend");
            return;
        }

        var index = holder.Components.FindIndex(c => c.Type == type);
        // The changes are gathered in a copy, which leaves the map that was read from the file as
        // it was.
        var fields = new OrderedDictionary<string, Value>(holder.Components[index].Fields.Entries);
        foreach (var (verb, changes) in entry.Entries.Where(pair => pair.Key != "extend"))
        {
            if (verb is not ("set" or "add") || changes is not MapValue map)
            {
                faults.Add(changes.Source, "expected \"set\" or \"add\" with a map of fields");
                continue;
            }
            foreach (var (name, value) in map.Entries)
            {
                // A field not yet present is simply added under either verb. For one that is
                // present, "add" joins the values, while "set" is a fault, even when the earlier
                // value came from another extension.
                if (!fields.TryAdd(name, value))
                    fields[name] = verb == "add" ? Joined(fields[name], value) : SetTwice(name, fields[name], value);
            }
        }
        holder.Components[index] = (type, holder.Components[index].Fields with { Entries = fields });
    }

    /// <summary>
    /// Unless both are maps, each side is treated as a list: 1 joined with [2, 3] gives [1, 2, 3].
    /// </summary>
    static Value Joined(Value first, Value second) =>
        first is MapValue a && second is MapValue b ? a.With(b) : new ListValue(first.Source, [.. Items(first), .. Items(second)]);

    Value SetTwice(string name, Value first, Value second)
    {
        faults.Add(second.Source, $"{name} is already set at {first.Source}");
        // The first value stays, so the result does not depend on the conflicting one.
        return first;
    }

    /// <summary>
    /// Only top-level entries pass an ignored key, so "parent" is not skipped in a nested child.
    /// </summary>
    Blueprint ReadObject(MapValue entry, string? ignored = null)
    {
        var plan = new Blueprint(entry.Source);
        Prefab? prefab = null;
        if (entry["use"] is { } use)
        {
            var name = (use as TextValue)?.Text ?? "";
            // The limit stops prefabs that use each other from recursing forever: twelve bodies
            // may be open, and a thirteenth is refused.
            if (!prefabs.Value.TryGetValue(name, out prefab) || nesting == DeepestNesting)
            {
                faults.Add(use.Source, prefab is null ? $"there is no prefab \"{name}\"" : $"the prefab \"{name}\" uses itself");
                // The bare blueprint is returned without applying the entry, whose arguments would
                // otherwise be reported as unknown keys.
                return plan;
            }
            nesting++;
            plan = ReadObject(prefab.Expand(entry, faults));
            // Faults about the object should point to where it is used, not to the prefab's file.
            plan.Source = entry.Source;
            nesting--;
        }
        // Applied after the prefab's body, so that the settings of the use win.
        Apply(plan, entry, key => key == "use" || key == ignored || prefab?.Takes(key) == true);
        return plan;
    }

    /// <summary>Lays an entry over a blueprint: settings replace, components merge field by field, children are added.</summary>
    void Apply(Blueprint plan, MapValue entry, Func<string, bool> isHandled)
    {
        var settings = new OrderedDictionary<string, Value>(plan.Settings.Entries);
        foreach (var (key, value) in entry.Entries)
        {
            // A parameter that shares a setting's name goes only where the prefab's body puts it.
            // "id" is the exception: it also becomes the object's id, even when the prefab takes
            // it as a parameter.
            if (NodeSettings.IsKey(key) && (key == "id" || !isHandled(key)))
                settings[key] = value;
            else if (isHandled(key))
                continue;
            else if (key == "children")
                plan.Children.AddRange(Maps(value).Select(child => ReadObject(child)));
            else if (key == "patch")
                Patch(plan, value);
            else if (types.Find(key) is { IsAbstract: false } type)
                SetComponent(plan, type, value);
            else
                faults.Add(value.Source, $"\"{key}\" is not a component, a setting or a parameter");
        }
        plan.Settings = new MapValue(entry.Source, settings);
    }

    void Patch(Blueprint plan, Value patches)
    {
        // Paths are looked up among the children present now, so a patch can reach children from
        // the prefab or from keys above it in the same entry.
        foreach (var (path, changes) in Maps(patches).SelectMany(map => map.Entries))
        {
            if (plan.Find(path) is not { } child)
                faults.Add(changes.Source, $"there is no child \"{path}\" to patch");
            else
                Maps(changes).ForEach(map => Apply(child, map, _ => false));
        }
    }

    /// <summary>A map merges into the component, a list adds several of the kind, and null removes the kind.</summary>
    void SetComponent(Blueprint plan, Type type, Value value)
    {
        // When the object has several of the kind, a map merges into the first. When it has none,
        // the map adds one.
        var index = plan.Components.FindIndex(c => c.Type == type);
        if (value is TextValue { IsNull: true })
            plan.Components.RemoveAll(c => c.Type == type);
        else if (value is MapValue fields && index >= 0)
            plan.Components[index] = (type, plan.Components[index].Fields.With(fields));
        else
            plan.Components.AddRange(Maps(value).Select(map => (type, map)));
    }

    Blueprint? Find(Value reference, List<Blueprint> everything)
    {
        // "#port.lamp/glass/bulb" splits into the id "port.lamp" and the path "glass/bulb", which
        // is followed down by child names.
        var parts = reference is TextValue { Text: ['#', .. var id] } ? id.Split('/', 2) : [""];
        var found = everything.Find(plan => plan.Id == parts[0]);
        found = parts is [_, var path] ? found?.Find(path) : found;
        if (found is null)
            faults.Add(reference.Source, $"there is no object \"{(reference as TextValue)?.Text}\"");
        return found;
    }

    /// <summary>
    /// Reports an unknown name itself, so the caller can stop quietly on null.
    /// </summary>
    Type? TypeNamed(Value name)
    {
        var type = name is TextValue text ? types.Find(text.Text) : null;
        if (type is null)
            faults.Add(name.Source, $"there is no component \"{(name as TextValue)?.Text}\"");
        return type;
    }

    /// <summary>The maps in a value. Lists within lists are flattened, so a prefab can take children as a parameter.</summary>
    List<MapValue> Maps(Value? value)
    {
        // Text is a fault even when it is a null written in the file, but a missing value, as from
        // an empty file, gives an empty list without one.
        if (value is TextValue)
            faults.Add(value.Source, "expected { ... }");
        return value switch
        {
            MapValue map => [map],
            ListValue list => [.. list.Items.SelectMany(Maps)],
            _ => [],
        };
    }

    static IReadOnlyList<Value> Items(Value value) => value is ListValue list ? list.Items : [value];
}
