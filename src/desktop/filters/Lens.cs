namespace Vesk.Desktop;

/// <summary>Puts a finished picture of the world on the screen through the filters that bend, blur or discolour it.</summary>
sealed class Lens(Brush brush) : IDisposable
{
    // Tilt-shift is full over this share of the height at the top and at the bottom, and has worn off by the second.
    const float Blurred = 0.14f, Sharp = 0.26f;

    readonly Shader plain = new("lens.glsl"), distorting = new("lens.glsl", "DISTORT");
    readonly Shader blurring = new("lens.glsl", "BLUR"), blurringDistorting = new("lens.glsl", "BLUR", "DISTORT");

    public static bool IsNeededFor(CameraFilters filters) => IsTilted(filters) || filters.GreyScale.Strength > 0 || Distorts(filters);

    /// <summary>
    /// Draws the picture, blurring its top and bottom for tilt-shift as it goes: a software renderer finishes everything drawn on
    /// one surface before it goes to another, so a blurred copy on a surface of its own would cost a finish a frame.
    /// </summary>
    public void Show(Surface picture, CameraFilters filters, Box area, Matrix3x2 transform, Vector4 tint)
    {
        var shader = Begin(filters, isBlurring: false);
        picture.Texture.IsSmooth = shader == distorting || area.Through(transform).Rounded().Size != picture.Whole.Size;
        brush.Use(tint.W < 1 ? Blend.Over : Blend.Copy);
        if (IsTilted(filters))
        {
            Band(picture, Sharp, 1 - Sharp);
            shader?.End();
            shader = Begin(filters, isBlurring: true)!;
            shader.Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
            shader.Set("tilt", new Vector2(Blurred, Sharp));
            picture.Texture.IsSmooth = true;
            Band(picture, 0, Sharp);
            Band(picture, 1 - Sharp, 1);
        }
        else
        {
            Band(picture, 0, 1);
        }
        shader?.End();
        brush.Use(Blend.Over);

        void Band(Surface from, float top, float bottom) =>
            brush.Draw(from.Texture, Slice(from.Upright, top, bottom), Slice(area, top, bottom), transform, tint);
    }

    public void Dispose()
    {
        foreach (var shader in (Shader[])[plain, distorting, blurring, blurringDistorting])
            shader.Dispose();
    }

    static Box Slice(Box box, float top, float bottom) =>
        box with { Top = float.Lerp(box.Top, box.Bottom, top), Bottom = float.Lerp(box.Top, box.Bottom, bottom) };

    static bool IsTilted(CameraFilters filters) => filters.TiltShift.Strength > 0;

    static bool Distorts(CameraFilters filters) => filters.Drunk.Strength + Tear(filters) + Blocks(filters) + Snow(filters) > 0;

    // The standing glitch stays on while the player reads and chooses, so it is the milder one.
    static float Tear(CameraFilters filters) => Math.Max(filters.Glitch.Strength * 0.45f, filters.GlitchTear.Level(0.1f, 0.3f));

    static float Blocks(CameraFilters filters) => filters.GlitchBlocks.Level(0.1f, 0.4f);

    static float Snow(CameraFilters filters) => Math.Max(filters.Noise.Strength, filters.NoiseBurst.Level(0.1f, 0.4f));

    Shader? Begin(CameraFilters filters, bool isBlurring)
    {
        var chosen = isBlurring
            ? Distorts(filters) ? blurringDistorting : blurring
            : Distorts(filters) ? distorting : filters.GreyScale.Strength > 0 ? plain : null;
        if (chosen is not { } shader)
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
