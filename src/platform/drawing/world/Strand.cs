namespace Vesk.Platform;

/// <summary>A straight, tapering line in the world, such as a stretched band. Points and widths are in its object's units.</summary>
public sealed class Strand : Graphic
{
    /// <summary>The taper is drawn as this many rounded pieces.</summary>
    const int Pieces = 8;

    public Vector2 start;
    public Vector2 end;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        var span = (end - start) * Picture.PixelsPerUnit;
        var along = Matrix3x2.CreateScale(1f / Picture.PixelsPerUnit) * Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X));
        along.Translation = start;
        var length = span.Length() / Pieces;
        for (var i = 0; i < Pieces; i++)
        {
            var radius = float.Lerp(startWidth, endWidth, (i + 0.5f) / Pieces) * Picture.PixelsPerUnit / 2;
            list.Box(new Rect(length * i, 0, length * (i + 1), 0).Grown(radius), along * toView, PaintAt(alpha), radius);
        }
    }
}
