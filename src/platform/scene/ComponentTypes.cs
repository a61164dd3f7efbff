/*
 * Indexes component classes by bare class name, with one cached index per game assembly, and works
 * out by reflection which per-frame callbacks a class overrides. Scene.Enlist uses that answer to
 * put a component only on the rosters it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Platform;

/// <summary>The components that content may name, and which of the per-frame callbacks each one has.</summary>
sealed class ComponentTypes
{
    static readonly Assembly PlatformAssembly = typeof(Component).Assembly;
    static readonly ConcurrentDictionary<Assembly, ComponentTypes> Known = new();

    readonly Dictionary<string, Type> byName = [];
    readonly ConcurrentDictionary<Type, Callbacks> callbacks = new();

    ComponentTypes(Assembly game)
    {
        foreach (var type in PlatformAssembly.GetTypes().Union(game.GetTypes()))
        {
            // Platform types come first in the union, so a game class of the same name replaces
            // the platform's.
            if (type.IsSubclassOf(typeof(Component)))
                byName[type.Name] = type;
        }
    }

    public static ComponentTypes Of(Assembly? game) => Known.GetOrAdd(game ?? PlatformAssembly, static assembly => new(assembly));

    public Type? Find(string name) => byName.GetValueOrDefault(name);

    public Callbacks CallbacksOf(Type type) => callbacks.GetOrAdd(type, static type => new Callbacks(
        Overrides(type, nameof(Component.OnPhysicsStep)),
        Overrides(type, nameof(Component.OnFrame)),
        Overrides(type, nameof(Component.OnLateFrame))));

    /// <summary>
    /// An override inherited from a class in between counts too. The lookup finds non-public
    /// methods only, so making a callback public would yield null and throw here.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    public readonly record struct Callbacks(bool PhysicsStep, bool Frame, bool LateFrame);
}
