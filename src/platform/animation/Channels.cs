/*
 * Turns a track's address into a Channel that reads and writes one value on the animator's object
 * or on one found from it. Find tries the channels that components offer, then the built-in
 * properties of the object and its graphic, then settable bool and float members. The channels
 * built here hold on to the object or component found, so the search is done at binding and not
 * per frame. Null means no match, which Animator.Bind reports as a fault.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Vesk.Platform;

/// <summary>Finds the channel that a track's address names, starting from the animator's object.</summary>
static class Channels
{
    /// <summary>
    /// Keyed by the component's exact type and the member's name. A writer takes the component as
    /// an argument, so one serves all instances of that type.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), object> Accessors = new();

    public static Channel? Find(Node owner, string address)
    {
        // With a colon, "hat:Glow.size" asks the components of hat for a channel called
        // "Glow.size", and failing that looks for a Glow component with a member called size. An
        // empty path means the owner.
        if (address.Split(':', 2) is [var path, var name])
            return (path == "" ? owner : owner.Find(path)) is { } holder ? Offered(holder, name) ?? OfComponent(holder, name) : null;
        if (Offered(owner, address) is { } offered)
            return offered;

        // "door.x" gives the object door and the property x. A bare "x" has no dot, so dot is -1,
        // the slice starts at 0 and the owner is used.
        var dot = address.LastIndexOf('.');
        var property = address[(dot + 1)..];
        var node = dot <= 0 ? owner : owner.Find(address[..dot]);

        // Switched off by its own track, the object would be reset, and so switched on again.
        if (node is null || (node == owner && property == "on"))
            return null;
        // The first match wins, so a component's own member called x is hidden by the object's x;
        // the colon form can still reach it.
        return OfNode(node, property) ?? OfGraphic(node.TryGet<Graphic>(), property)
            ?? node.Components.Select(component => OfField(component, property)).FirstOrDefault(channel => channel is not null);
    }

    static Channel? Offered(Node node, string name) =>
        node.Components.OfType<IAnimatable>().Select(source => source.FindChannel(name)).FirstOrDefault(channel => channel is not null);

    static Channel? OfNode(Node node, string property) => property switch
    {
        "x" => Channel.Number(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x)),
        "y" => Channel.Number(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y)),
        "angle" => Channel.Number(() => node.LocalAngle, angle => node.LocalAngle = angle),
        "scaleX" => Channel.Number(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x)),
        "scaleY" => Channel.Number(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y)),
        "on" => Channel.Switch(() => node.IsOn, node.SetOn),
        _ => null,
    };

    static Channel? OfGraphic(Graphic? graphic, string property) => graphic is null ? null : property switch
    {
        "red" => Channel.Number(() => graphic.color.R, red => graphic.color = graphic.color with { R = red }),
        "green" => Channel.Number(() => graphic.color.G, green => graphic.color = graphic.color with { G = green }),
        "blue" => Channel.Number(() => graphic.color.B, blue => graphic.color = graphic.color with { B = blue }),
        "picture" when graphic is PictureGraphic shown => Channel.Content(() => shown.picture, picture => shown.picture = picture),
        _ => OfField(graphic, property),
    };

    static Channel? OfComponent(Node node, string name) =>
        name.Split('.') is [var kind, var field]
        && node.Scene.Engine.Types.Find(kind) is { } type
        && node.Components.FirstOrDefault(type.IsInstanceOfType) is { } component
            ? OfField(component, field)
            : null;

    static Channel? OfField(Component component, string name)
    {
        if (Members.Find(component.GetType(), name) is not { Set: not null } member)
            return null;
        // Reflection will do for a bool: its stepping channel writes when the word changes, not on
        // each frame.
        if (member.Type == typeof(bool))
            return Channel.Switch(() => (bool)member.Get(component)!, on => member.Set(component, on));
        if (member.Type != typeof(float))
            return null;
        var write = (Action<Component, float>)Accessors.GetOrAdd((component.GetType(), member.Name), CompileWrite);
        return Channel.Number(() => (float)member.Get(component)!, value => write(component, value));
    }

    /// <summary>A number is written every frame, and reflection would box it each time.</summary>
    static object CompileWrite((Type Type, string Name) member)
    {
        // For the speed of an Animator this builds the equivalent of (c, v) => ((Animator)c).speed
        // = v.
        var component = Expression.Parameter(typeof(Component));
        var value = Expression.Parameter(typeof(float));
        var field = Expression.PropertyOrField(Expression.Convert(component, member.Type), member.Name);
        return Expression.Lambda<Action<Component, float>>(Expression.Assign(field, value), component, value).Compile();
    }
}
