/*
 * Projects a world point onto the canvas each frame, then picks the picture, place and angle of
 * one shared pointer image. The point comes from targetTransfrom at creation, until Show sets
 * another.
 */
namespace Vesk.Game;

/// <summary>Marks a point of the world with a cross, or with an arrow at the screen's edge while it is out of view.</summary>
public sealed class Window_ArrowPointer : Component
{
    static readonly Rect Inside = Canvas.Bounds.Grown(-20);

    public required Picture arrowSprite, crossSprite;
    public required Node targetTransfrom;

    Vector2 targetPosition;

    Image Pointer => field ??= Node.Child("Pointer").Get<Image>();

    public void Show(float targetPosition_x, float targetPosition_y, float targetPosition_z = 0)
    {
        Node.Show();
        targetPosition = new Vector2(targetPosition_x, targetPosition_y);
    }

    public void Hide() => Node.Hide();

    public void RotatePointerTowradsTargetPostion()
    {
        // Measured from the camera's centre: a target straight above gives 90 degrees.
        var way = targetPosition - Engine.Camera.Node.Position;
        Pointer.Node.LocalAngle = MathF.Round(Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), 360));
    }

    /// <summary>
    /// The position is copied once, so the mark does not follow the node if it moves.
    /// </summary>
    protected override void OnCreate() => targetPosition = targetTransfrom.Position;

    protected override void OnFrame()
    {
        var point = Engine.Camera.WorldToCanvas(targetPosition);
        // Comparing absolute values with Right and Top relies on bounds centred on zero.
        var isInView = Math.Abs(point.X) < Inside.Right && Math.Abs(point.Y) < Inside.Top;
        Pointer.picture = isInView ? crossSprite : arrowSprite;
        Pointer.Node.Position = Vector2.Clamp(point, Inside.Min, Inside.Max);
        // The cross must be set upright again, because the arrow turned the same node.
        if (isInView)
            Pointer.Node.LocalAngle = 0;
        else
            RotatePointerTowradsTargetPostion();
    }
}
