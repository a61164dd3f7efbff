namespace Vesk.Platform;

/// <summary>Fills an interface object's rectangle with what a second camera sees, for as long as that camera is on.</summary>
public sealed class CameraView : Graphic
{
    public required Camera camera;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha) => camera.Draw(list, Node.LocalRect, toView, PaintAt(alpha));
}
