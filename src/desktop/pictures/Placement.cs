namespace Vesk.Desktop;

/// <summary>Where a picture is drawn.</summary>
/// <param name="ToPixels">From SVG pixels to the surface's.</param>
/// <param name="Visible">The part of the surface it may show in.</param>
/// <param name="NaturalScale">Surface pixels to an SVG pixel for a picture at its natural size.</param>
readonly record struct Placement(Matrix3x2 ToPixels, Box Visible, float NaturalScale)
{
    /// <summary>
    /// The resolution to rasterise at: exactly the screen's at natural size, else the next half-octave up, so that a zoom or
    /// a pulsing button does not ask for a new raster every frame.
    /// </summary>
    public float RasterScale =>
        NaturalScale * MathF.Pow(2, Math.Max(-8, MathF.Ceiling(MathF.Log2(DrawnScale / NaturalScale) * 2 - 0.25f)) / 2);

    public float DrawnScale => Math.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>True when a raster of this scale lands on the surface pixel for pixel, mirrored or not.</summary>
    public bool Matches(float scale) =>
        MathF.Abs(MathF.Abs(ToPixels.M11) / scale - 1) < 1e-4f && MathF.Abs(MathF.Abs(ToPixels.M22) / scale - 1) < 1e-4f
        && MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-4f * scale;

    /// <summary>The part of the picture, in SVG pixels, that shows or comes within a margin of showing.</summary>
    public Box Shown(Box bounds, float margin = 0) =>
        !Visible.IsEmpty && Matrix3x2.Invert(ToPixels, out var toPicture)
            ? Visible.Grown(margin).Through(toPicture).Within(bounds)
            : default;
}
