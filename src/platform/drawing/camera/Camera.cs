namespace Vesk.Platform;

/// <summary>
/// A view of the world, centred on its object. The main camera fills the screen and is moved by the live <see cref="CameraRig"/>;
/// any other is seen through a <see cref="CameraView"/>.
/// </summary>
public sealed class Camera : Component
{
    // A zoom may run all the way down to a size of 0, which nothing can be divided by.
    const float SmallestSize = 0.05f;

    public bool main;

    /// <summary>Half the height of the view, in world units.</summary>
    public float size = 5;

    WorldView? view;

    public CameraFilters Filters { get; } = new();

    /// <summary>The part of the world on screen.</summary>
    public Rect WorldRect => Rect.Between(ViewportToWorld(Vector2.Zero), ViewportToWorld(Vector2.One));

    protected internal override int StartOrder => -100;

    public Vector2 WorldToCanvas(Vector2 world) => Vector2.Transform(world, WorldToView(DrawList.Screen.Size));

    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        Matrix3x2.Invert(WorldToView(DrawList.Screen.Size), out var toWorld);
        return Vector2.Transform(canvas, toWorld);
    }

    /// <summary>Where a point is on screen, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => (WorldToCanvas(world) - DrawList.Screen.Min) / DrawList.Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => CanvasToWorld(DrawList.Screen.Min + viewport * DrawList.Screen.Size);

    /// <summary>Adds what the camera sees to a frame, filling a rectangle.</summary>
    public void Draw(DrawList list, Rect rect, in Matrix3x2 transform, Paint paint)
    {
        if (!(IsLive || (list.IsExpecting && Enabled)) || rect.Width <= 0 || rect.Height <= 0)
            return;
        view ??= new WorldView(Filters);
        view.Capture(Scene, rect.Size, WorldToView(rect.Size) * Filters.Tremor(rect.Size));
        list.View(view, rect, transform, paint);
    }

    protected internal override void OnEnable()
    {
        var stage = Scene.System<Stage>();
        stage.Cameras.Add(this);
        if (main)
            stage.MainCamera = this;
    }

    protected internal override void OnDisable() => Scene.System<Stage>().Cameras.Remove(this);

    Matrix3x2 WorldToView(Vector2 viewSize) =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(viewSize.Y / 2 / Math.Max(size, SmallestSize))
        * Filters.Zoom(viewSize);
}
