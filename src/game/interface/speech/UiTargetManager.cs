namespace Vesk.Game;

/// <summary>Keeps an interface element over an object of the world. Its parent must stand at the centre of the canvas.</summary>
public sealed class UiTargetManager : Component
{
    /// <summary>With none, the element stays where it is.</summary>
    public Node? WorldObject;

    public float x_Margin, y_Margin;

    public void Follow(Node? target, float yMargin) => (WorldObject, y_Margin) = (target, yMargin);

    protected override void OnLateFrame()
    {
        if (WorldObject is not { IsDestroyed: false })
            return;

        // The margin grows with a close-up, or a bubble would sink over its speaker's face.
        var margin = new Vector2(x_Margin, y_Margin) * Engine.Camera.Filters.Magnification;
        Node.LocalPosition = Engine.Camera.WorldToCanvas(WorldObject.Position) + margin;
    }
}
