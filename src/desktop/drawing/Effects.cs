using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>Sets the shader up for a paint that needs more than a tint.</summary>
sealed class Effects(Brush brush) : IDisposable
{
    // The size of the crumbs and flames, as a share of the screen's height.
    const float Grain = 0.035f;

    readonly Shader still = new("effects.glsl"), animated = new("effects.glsl", "ANIMATED");
    readonly Texture mask = new(ScratchMask.Side, ScratchMask.Side, format: PixelFormat.UncompressedGrayscale) { IsSmooth = true };

    /// <summary>Starts the paint's effects over an area; whoever gets a shader back ends it after drawing.</summary>
    public Shader? Begin(in Paint paint, Box area, in Matrix3x2 toPixels, float time)
    {
        var isAnimated = paint.Dissolve > 0 || paint.Lightning > 0 || paint.Burning > 0 || paint.Ghost > 0;
        if (!isAnimated && paint is { Grey: <= 0, Glow: <= 0, Fill: null or { Amount: >= 1 }, Mask: null })
            return null;
        if (paint.Mask is not null)
        {
            area = Box.Of(paint.Mask.Area);
            mask.Write(0, 0, ScratchMask.Side, ScratchMask.Side, paint.Mask.Cells);
        }

        // Both the area and the shader's own pixel coordinates count from the bottom left.
        var fromArea = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Left, area.Bottom) * toPixels;
        Matrix3x2.Invert(fromArea * new Matrix3x2(1, 0, 0, -1, 0, brush.Target.Height), out var toArea);
        var cells = area.Through(toPixels).Size / (brush.Target.Height * Grain);

        var shader = isAnimated ? animated : still;
        shader.Begin();
        shader.Set("acrossRow", new Vector3(toArea.M11, toArea.M21, toArea.M31));
        shader.Set("upRow", new Vector3(toArea.M12, toArea.M22, toArea.M32));
        shader.Set("grain", new Vector3(cells, time % 60));
        shader.Set("fill", new Vector3((int)(paint.Fill?.Direction ?? 0), paint.Fill?.Amount ?? 1, 0));
        shader.Set("dissolve", paint.Dissolve);
        shader.Set("grey", paint.Grey);
        shader.Set("glow", paint.Glow);
        shader.Set("lightning", paint.Lightning);
        shader.Set("burning", paint.Burning);
        shader.Set("ghost", paint.Ghost);
        shader.Set("masked", paint.Mask is null ? 0 : 1);
        shader.Set("mask", mask);
        return shader;
    }

    public void Dispose()
    {
        still.Dispose();
        animated.Dispose();
        mask.Dispose();
    }
}
