namespace Vesk.Desktop;

/// <summary>Puts a finished picture of the world on the screen through the filters that bend, blur or discolour it.</summary>
sealed class Lens(Brush brush) : IDisposable
{
    // Tilt-shift is full over this share of the height at the top and at the bottom, and has worn off by the second.
    const float Blurred = 0.14f, Sharp = 0.26f;

    static readonly (float Top, float Bottom)[] BlurredBands = [(0, Sharp + 0.02f), (0.98f - Sharp, 1)];

    // Each lies between four pixels, so the three of them average twelve.
    static readonly (float X, float Y)[] Taps = [(-1.5f, -1.5f), (2.5f, -0.5f), (-0.5f, 2.5f)];

    readonly Shader plain = new("lens.glsl"), distorting = new("lens.glsl", "DISTORT");

    public static bool IsNeededFor(CameraFilters filters) => IsTilted(filters) || filters.GreyScale.Strength > 0 || Distorts(filters);

    /// <summary>Makes the blurred copy that tilt-shift needs: a small one, of the top and bottom only.</summary>
    public void Prepare(Surface picture, Surface small, CameraFilters filters)
    {
        if (!IsTilted(filters))
            return;
        brush.Begin(small.Sized(picture.Width / 3, picture.Height / 3), Vector4.UnitW);
        picture.Texture.IsSmooth = small.Texture.IsSmooth = true;
        var share = Brush.Added(new Vector4(1f / Taps.Length));
        foreach (var (x, y) in Taps)
        {
            var source = picture.Upright.Moved(x, y);
            foreach (var (top, bottom) in BlurredBands)
                brush.Draw(picture.Texture, Slice(source, top, bottom), Slice(small.Whole, top, bottom), Matrix3x2.Identity, share);
        }
    }

    public void Show(Surface picture, Surface small, CameraFilters filters, Box area, Matrix3x2 transform, Vector4 tint)
    {
        var shader = Begin(filters);
        picture.Texture.IsSmooth = shader == distorting || area.Through(transform).Rounded().Size != picture.Whole.Size;
        brush.Use(tint.W < 1 ? Blend.Over : Blend.Copy);
        if (IsTilted(filters))
        {
            Band(small, 0, Blurred, tint, tint);
            Band(picture, Blurred, 1 - Blurred, tint, tint);
            Band(small, 1 - Blurred, 1, tint, tint);
            brush.Use(Blend.Over);
            Band(small, Blurred, Sharp, tint, Vector4.Zero);
            Band(small, 1 - Sharp, 1 - Blurred, Vector4.Zero, tint);
        }
        else
        {
            Band(picture, 0, 1, tint, tint);
        }
        shader?.End();
        brush.Use(Blend.Over);

        void Band(Surface from, float top, float bottom, Vector4 topTint, Vector4 bottomTint) =>
            brush.Draw(from.Texture, Slice(from.Upright, top, bottom), Slice(area, top, bottom), transform, topTint, bottomTint);
    }

    public void Dispose()
    {
        plain.Dispose();
        distorting.Dispose();
    }

    static Box Slice(Box box, float top, float bottom) =>
        box with { Top = float.Lerp(box.Top, box.Bottom, top), Bottom = float.Lerp(box.Top, box.Bottom, bottom) };

    static bool IsTilted(CameraFilters filters) => filters.TiltShift.Strength > 0;

    static bool Distorts(CameraFilters filters) => filters.Drunk.Strength + Tear(filters) + Blocks(filters) + Snow(filters) > 0;

    // The standing glitch stays on while the player reads and chooses, so it is the milder one.
    static float Tear(CameraFilters filters) => Math.Max(filters.Glitch.Strength * 0.45f, filters.GlitchTear.Level(0.1f, 0.3f));

    static float Blocks(CameraFilters filters) => filters.GlitchBlocks.Level(0.1f, 0.4f);

    static float Snow(CameraFilters filters) => Math.Max(filters.Noise.Strength, filters.NoiseBurst.Level(0.1f, 0.4f));

    Shader? Begin(CameraFilters filters)
    {
        if ((Distorts(filters) ? distorting : filters.GreyScale.Strength > 0 ? plain : null) is not { } shader)
            return null;
        shader.Begin();
        shader.Set("time", filters.Time % 600);
        shader.Set("drunk", filters.Drunk.Strength);
        shader.Set("tear", Tear(filters));
        shader.Set("blocks", Blocks(filters));
        shader.Set("noise", Snow(filters));
        shader.Set("grey", filters.GreyScale.Strength);
        return shader;
    }
}
