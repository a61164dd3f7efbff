namespace Vesk.Platform;

public sealed partial class Engine
{
    /// <summary>The camera whose picture fills the screen.</summary>
    public Camera Camera => Scene.System<Stage>().MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Fills the list with the current frame: the world, then the canvas.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        using var smoothed = Physics.Smoothing.Apply(Clock.PhysicsBlend);
        list.Clear();

        Scene.System<Stage>().MainCamera?.Draw(list, DrawList.Screen, Matrix3x2.Identity, new Paint(Color.White));
        Canvases.Draw(list);
    }
}
