namespace Vesk.Game;

/// <summary>Keeps an interface element over an object of the world. Its parent must stand at the centre of the canvas.</summary>
public sealed class UiTargetManager : Component
{
    /// <summary>Between an element and one it rises above.</summary>
    const float Gap = 4;

    /// <summary>How far off the canvas a speaker may stand and still have his bubble kept on it; anyone further is out of view.</summary>
    const float Reach = 60;

    /// <summary>With none, the element stays where it is.</summary>
    public Node? WorldObject;

    public float x_Margin, y_Margin;

    /// <summary>
    /// Elements, placed as this one is from the centre of the canvas, that it rises above rather than covers while they show: the
    /// action and talk buttons a bystander's bubble may meet over a neighbour's head, or a button of the controls.
    /// </summary>
    public List<Node> keepAbove = [];

    /// <summary>Whether the element stays wholly on the canvas, as a bubble must when its speaker stands at the edge of the view.</summary>
    public bool keepOnCanvas;

    public void Follow(Node? target, float yMargin) => (WorldObject, y_Margin) = (target, yMargin);

    protected override void OnLateFrame()
    {
        if (WorldObject is not { IsDestroyed: false })
            return;

        // The margin grows with a close-up, or a bubble would sink over its speaker's face.
        var margin = new Vector2(x_Margin, y_Margin) * Engine.Camera.Filters.Magnification;
        var anchor = Engine.Camera.WorldToCanvas(WorldObject.Position);
        Node.LocalPosition = anchor + margin;
        RiseAboveWhatItWouldCover();
        if (keepOnCanvas && DrawList.Screen.Grown(Reach).Contains(anchor))
            KeepOnCanvas();
    }

    void KeepOnCanvas()
    {
        var (placed, canvas) = (Placed(Node), DrawList.Screen.Grown(-Gap));
        var x = Math.Max(0, canvas.Left - placed.Left) + Math.Min(0, canvas.Right - placed.Right);
        var y = Math.Max(0, canvas.Bottom - placed.Bottom) + Math.Min(0, canvas.Top - placed.Top);
        Node.LocalPosition += new Vector2(x, y);
    }

    void RiseAboveWhatItWouldCover()
    {
        // Indexed, since this runs every frame and free play must not allocate.
        for (var i = 0; i < keepAbove.Count; i++)
        {
            var other = keepAbove[i];
            if (!other.IsLive)
                continue;
            var (mine, theirs) = (Placed(Node), Placed(other));
            if (mine.Overlaps(theirs))
                Node.LocalPosition += new Vector2(0, theirs.Top + Gap - mine.Bottom);
        }
    }

    static Rect Placed(Node node) => node.LocalRect.Transformed(Matrix3x2.CreateTranslation(node.LocalPosition));
}
