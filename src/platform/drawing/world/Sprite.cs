namespace Vesk.Platform;

/// <summary>
/// A picture in the world, at 100 SVG pixels to a unit. Disabling the component hides it and leaves its object on.
/// <code>Sprite: { picture: port/props#crate, layer: front, order: 2, flip: true }</code>
/// </summary>
public sealed class Sprite : PictureGraphic
{
    /// <summary>Mirrors it left to right.</summary>
    public bool flip;

    /// <summary>Draws a row of this many, each <see cref="spacing"/> on from the last.</summary>
    public int copies = 1;

    public Vector2 spacing;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        if (picture is null)
            return;
        var placed = Matrix3x2.CreateScale(new Vector2(flip ? -1 : 1, 1) / Picture.PixelsPerUnit);
        for (var i = 0; i < copies; i++, placed.Translation += spacing)
            list.Picture(picture, placed * toView, PaintAt(alpha));
    }
}
