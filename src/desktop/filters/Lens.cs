namespace Vesk.Desktop;

/// <summary>Puts a finished picture of the world on the screen through the filters that bend, blur or discolour it.</summary>
sealed class Lens(Brush brush) : IDisposable
{
    // The share of the picture's height that tilt-shift blurs at the top and at the bottom.
    const float BlurredBand = 0.27f;

    readonly Shader plain = new("lens.glsl"), distorting = new("lens.glsl", "DISTORT");
    readonly Surface half = new(), quarter = new();

    public static bool IsNeededFor(CameraFilters filters) =>
        filters.TiltShift.Strength + filters.GreyScale.Strength > 0 || Distorts(filters);

    /// <summary>Blurs the top and bottom of the picture in place.</summary>
    public void TiltShift(Surface picture, float strength)
    {
        brush.Begin(half.Sized(picture.Width / 2, picture.Height / 2));
        CopyBands(picture);
        brush.Begin(quarter.Sized(picture.Width / 4, picture.Height / 4));
        CopyBands(half);
        brush.Begin(picture);
        Band(quarter, 0, BlurredBand / 2, strength, strength);
        Band(quarter, BlurredBand / 2, BlurredBand, strength, 0);
        Band(quarter, 1 - BlurredBand, 1 - BlurredBand / 2, 0, strength);
        Band(quarter, 1 - BlurredBand / 2, 1, strength, strength);
    }

    public void Show(Surface picture, CameraFilters filters, Box area, in Matrix3x2 transform, Vector4 tint)
    {
        var shader = Distorts(filters) ? distorting : filters.GreyScale.Strength > 0 ? plain : null;
        picture.Texture.IsSmooth = shader == distorting || area.Through(transform).Rounded().Size != picture.Whole.Size;
        brush.Use(tint.W < 1 ? Blend.Over : Blend.Copy);
        if (shader is not null)
        {
            shader.Begin();
            shader.Set("time", filters.Time % 600);
            shader.Set("drunk", filters.Drunk.Strength);
            shader.Set("tear", Tear(filters));
            shader.Set("blocks", Blocks(filters));
            shader.Set("noise", Snow(filters));
            shader.Set("grey", filters.GreyScale.Strength);
        }
        brush.Draw(picture.Texture, picture.Upright, area, transform, tint);
        shader?.End();
        brush.Use(Blend.Over);
    }

    public void Dispose()
    {
        plain.Dispose();
        distorting.Dispose();
        half.Dispose();
        quarter.Dispose();
    }

    static bool Distorts(CameraFilters filters) => filters.Drunk.Strength + Tear(filters) + Blocks(filters) + Snow(filters) > 0;

    // The standing glitch stays on while the player reads and chooses, so it is the milder one.
    static float Tear(CameraFilters filters) => Math.Max(filters.Glitch.Strength * 0.45f, filters.GlitchTear.Level(0.1f, 0.3f));

    static float Blocks(CameraFilters filters) => filters.GlitchBlocks.Level(0.1f, 0.4f);

    static float Snow(CameraFilters filters) => Math.Max(filters.Noise.Strength, filters.NoiseBurst.Level(0.1f, 0.4f));

    void CopyBands(Surface from)
    {
        brush.Use(Blend.Copy);
        Band(from, 0, BlurredBand + 0.02f, 1, 1);
        Band(from, 0.98f - BlurredBand, 1, 1, 1);
    }

    /// <summary>Draws a full-width band of one surface at the same place on the current one.</summary>
    void Band(Surface from, float top, float bottom, float topAlpha, float bottomAlpha)
    {
        from.Texture.IsSmooth = true;
        var source = new Box(0, from.Height * (1 - top), from.Width, from.Height * (1 - bottom));
        var area = new Box(0, brush.Target.Height * top, brush.Target.Width, brush.Target.Height * bottom);
        brush.Draw(from.Texture, source, area, Matrix3x2.Identity, new Vector4(topAlpha), new Vector4(bottomAlpha));
    }
}
