namespace Vesk.Platform;

public sealed partial class Engine
{
    /// <summary>Fills the list with the current frame: the world, then the canvas.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        using var smoothed = Physics.Smoothing.Apply(Clock.PhysicsBlend);
        list.Clear();

        // world

        // canvas
    }
}
