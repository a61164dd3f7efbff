namespace Vesk.Desktop;

/// <summary>The light overlay: the room's ambient colour with the lights laid over it, made small and multiplied over the world.</summary>
sealed class LightMap(Brush brush) : IDisposable
{
    const int Reduction = 4;
    const int Segments = 24;

    // How much of a light is left at each distance from it.
    static readonly (float Distance, float Share)[] Falloff =
        [(0, 1), (0.3f, 0.96f), (0.5f, 0.76f), (0.7f, 0.38f), (0.85f, 0.12f), (1, 0)];

    readonly Surface map = new();

    public void Prepare(WorldView view, Vector2 pixels)
    {
        map.Sized(pixels.X / Reduction, pixels.Y / Reduction);
        brush.Begin(map, Halved(view.Ambient, 1) with { W = 1 });
        var toMap = Matrix3x2.CreateScale(map.Whole.Size / view.Size * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(map.Whole.Size / 2);
        var fills = brush.FillSource;
        brush.FillPlain();
        foreach (var light in view.Lights)
            Draw(light, light.Transform * toMap);
        brush.FillFrom(fills.Texture, fills.Source);
    }

    public void Apply(Box area)
    {
        brush.Use(Blend.Shade);
        brush.Draw(map, area, Vector4.One);
        brush.Use(Blend.Over);
    }

    public void Dispose() => map.Dispose();

    /// <summary>Mid grey leaves the world as it is, which leaves room for a light to brighten it.</summary>
    static Vector4 Halved(Color color, float brightness) => new(new Vector3(color.R, color.G, color.B) * brightness / 2, 1);

    void Draw(in LightCommand light, in Matrix3x2 transform)
    {
        var tint = Halved(light.Color, Math.Clamp(light.Intensity, 1, 2)) * light.Color.A * Math.Clamp(light.Intensity, 0, 1);
        for (var segment = 0; segment < Segments; segment++)
        {
            for (var ring = 0; ring < Falloff.Length - 1; ring++)
            {
                brush.Fill(
                    Corner(segment, ring, light.Spread, transform, tint), Corner(segment, ring + 1, light.Spread, transform, tint),
                    Corner(segment + 1, ring + 1, light.Spread, transform, tint), Corner(segment + 1, ring, light.Spread, transform, tint));
            }
        }
    }

    static (Vector2, Vector4) Corner(int segment, int ring, float spread, in Matrix3x2 transform, Vector4 tint)
    {
        var across = (float)segment / Segments - 0.5f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread) * across);
        var softSide = spread >= 360 ? 1 : Math.Min(1, (0.5f - MathF.Abs(across)) * 5);
        return (Vector2.Transform(new Vector2(cos, sin) * Falloff[ring].Distance, transform), tint * Falloff[ring].Share * softSide);
    }
}
