namespace Vesk.Game;

/// <summary>Keeps an interface element over an object of the world. Its parent must stand at the centre of the canvas.</summary>
public sealed class UiTargetManager : Component
{
    /// <summary>Between an element and the one it keeps clear of.</summary>
    const float Gap = 4;

    /// <summary>With none, the element stays where it is.</summary>
    public Node? WorldObject;

    public float x_Margin, y_Margin;

    /// <summary>Another element that this one rises above wherever the two would overlap, so that neither hides the other.</summary>
    public Node? keepClearOf;

    public void Follow(Node? target, float yMargin) => (WorldObject, y_Margin) = (target, yMargin);

    protected override void OnLateFrame()
    {
        if (WorldObject is not { IsDestroyed: false })
            return;

        // The margin grows with a close-up, or a bubble would sink over its speaker's face.
        var margin = new Vector2(x_Margin, y_Margin) * Engine.Camera.Filters.Magnification;
        Node.LocalPosition = Engine.Camera.WorldToCanvas(WorldObject.Position) + margin;
        if (keepClearOf is not { IsLive: true } other)
            return;
        var (mine, theirs) = (Placed(Node), Placed(other));
        if (mine.Overlaps(theirs))
            Node.LocalPosition += new Vector2(0, theirs.Top - mine.Bottom + Gap);
    }

    static Rect Placed(Node node) => Rect.Between(node.LocalRect.Min + node.LocalPosition, node.LocalRect.Max + node.LocalPosition);
}
