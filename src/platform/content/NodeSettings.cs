/*
 * Carries an object's settings from its blueprint to its node. SceneBuilder fills an instance and
 * calls ApplyTo, while SceneFiles asks IsKey which keys are settings and which must be something
 * else. A public property added here also becomes a key that IsKey accepts.
 */
namespace Vesk.Platform;

/// <summary>The keys of a scene object that are not components.</summary>
sealed class NodeSettings
{
    public string? Name { get; set; }
    public string? Id { get; set; }
    public string Tag { get; set; } = "";
    public bool Off { get; set; }
    public Vector2 At { get; set; }
    public float Angle { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public Vector2 Size { get; set; }
    public RectPoint? Pivot { get; set; }
    public RectPoint? Anchor { get; set; }

    /// <summary>
    /// The first letter must be small: "at" finds At through Members.Find, while "At" is left to be
    /// looked up as a component.
    /// </summary>
    public static bool IsKey(string key) => key is [>= 'a' and <= 'z', ..] && Members.Find(typeof(NodeSettings), key) is not null;

    /// <summary>
    /// Without a pivot the node keeps the one it has, but without an anchor the node's anchor
    /// becomes null.
    /// </summary>
    public void ApplyTo(Node node)
    {
        (node.Tag, node.IsOn) = (Tag, !Off);
        (node.LocalPosition, node.LocalAngle, node.LocalScale) = (At, Angle, Scale);
        (node.Size, node.Pivot, node.Anchor) = (Size, Pivot?.Fraction ?? node.Pivot, Anchor?.Fraction);
    }

    /// <summary>A point of a rectangle: "top-left", "bottom", "centre" and so on, or [x, y] from 0 to 1.</summary>
    public sealed record RectPoint(Vector2 Fraction) : IContentValue<RectPoint>
    {
        public static RectPoint? Read(Value value, Binder binder)
        {
            if (value is not TextValue { Text: var name })
                return new(binder.Read<Vector2>(value));
            var words = name.Split('-');
            return words.All(word => word is "left" or "right" or "top" or "bottom" or "centre")
                ? new(new Vector2(Side("left", "right"), Side("bottom", "top")))
                : binder.Fault<RectPoint>(value, $"expected a place such as top-left, not \"{name}\"");

            // An axis that no word names stays in the middle, so "top-left" gives (0, 1) and
            // "bottom" gives (0.5, 0).
            float Side(string low, string high) => words.Contains(low) ? 0 : words.Contains(high) ? 1 : 0.5f;
        }
    }
}
