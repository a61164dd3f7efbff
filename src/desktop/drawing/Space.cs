namespace Vesk.Desktop;

/// <summary>Where a list of commands lands on a surface.</summary>
/// <param name="ToPixels">From the list's canvas units, y up.</param>
/// <param name="Visible">The pixels it may draw on.</param>
/// <param name="NaturalScale">Pixels to an SVG pixel for a picture that is neither enlarged nor reduced.</param>
readonly record struct Space(Matrix3x2 ToPixels, Box Visible, float NaturalScale)
{
    // At the usual camera size, ten world units fill the canvas's height.
    const float WorldToCanvas = 450 / (10 * Picture.PixelsPerUnit);

    static readonly Matrix3x2 YUp = Matrix3x2.CreateScale(1, -1);

    /// <summary>A canvas fitted into the middle of a surface, with bars where their shapes differ.</summary>
    public static Space Letterboxed(Vector2 canvas, Vector2 pixels)
    {
        var scale = Math.Min(pixels.X / canvas.X, pixels.Y / canvas.Y);
        var visible = Box.Around(pixels / 2, canvas * scale / 2).Rounded();
        return new Space(new Matrix3x2(scale, 0, 0, -scale, MathF.Round(pixels.X / 2), MathF.Round(pixels.Y / 2)), visible, scale);
    }

    /// <summary>Where something with y down, as SVG and type have it, is drawn under a command's transform.</summary>
    public Placement Place(in Matrix3x2 transform) => new(YUp * transform * ToPixels, Visible, NaturalScale);

    /// <summary>A surface of its own for a view, at this space's resolution.</summary>
    public Space Offscreen(WorldView view)
    {
        var pixels = Vector2.Round(view.Size * NaturalScale);
        var toPixels = new Matrix3x2(NaturalScale, 0, 0, -NaturalScale, MathF.Round(pixels.X / 2), MathF.Round(pixels.Y / 2));
        return new Space(toPixels, new Box(0, 0, pixels.X, pixels.Y), NaturalScale);
    }

    /// <summary>This space for a view's scenery, with the camera moved onto a whole pixel so that scrolling does not shimmer.</summary>
    public Space ForScenery(WorldView view)
    {
        // The odd fraction keeps things placed at round coordinates from sitting exactly between two pixels.
        var origin = (view.WorldToView * ToPixels).Translation;
        var nudge = Vector2.Round(origin) - origin + new Vector2(0.07f);
        return new Space(ToPixels * Matrix3x2.CreateTranslation(nudge), Visible, NaturalScale * WorldToCanvas);
    }
}
