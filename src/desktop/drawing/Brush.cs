using System.Diagnostics;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>How what is drawn combines with what is there.</summary>
enum Blend
{
    /// <summary>Laid over it; a tint with no alpha adds light.</summary>
    Over,

    /// <summary>Replaces it.</summary>
    Copy,

    /// <summary>Multiplies it, with mid grey changing nothing.</summary>
    Shade,
}

/// <summary>
/// What a brush has painted: the pixels covered, blended or copied, the quads and changes of texture, the surfaces it went to and
/// the batches it handed over. A software renderer finishes all that was drawn on a surface before anything is drawn from it: that
/// wait falls on the batch that first draws from the surface, or on showing the frame.
/// </summary>
public struct PaintCount
{
    public double Blended, Copied;
    public int Quads, TextureChanges, Surfaces, Batches;
    public long SwitchingTicks, BatchTicks, LongestBatchTicks;

    /// <summary>The wait for the light overlays, drawn first, to be finished before the world is painted.</summary>
    public long LightsTicks;
}

/// <summary>Draws textured quads on one surface at a time, in its pixels. Tints are premultiplied RGBA.</summary>
sealed class Brush : IDisposable
{
    const int GlOne = 1, GlZero = 0, GlSourceColor = 0x300, GlDestinationColor = 0x306, GlAdd = 0x8006;

    readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    Texture solid;
    Box solidSource;
    Box clip;
    Blend blend;
    uint lastTexture;

    /// <summary>What has been painted since it was last reset.</summary>
    public PaintCount Count;

    public Brush()
    {
        (solid, solidSource) = (white, white.Whole);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlDestinationColor, GlSourceColor, GlZero, GlOne, GlAdd, GlAdd);

        // The library skips a mode it believes is set, and believes so still after an earlier window has closed.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public Surface Target { get; private set; } = new();

    public static Vector4 Tint(Color color, float alpha = 1) =>
        new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A * alpha, 0, 1);

    /// <summary>The tint that adds the same light without covering anything.</summary>
    public static Vector4 Added(Vector4 tint) => tint with { W = 0 };

    public void Begin(Surface surface, Vector4? clearTo = null)
    {
        var began = Stopwatch.GetTimestamp();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(surface.Framebuffer);
        if (surface != Target)
            (Count.Surfaces, Count.SwitchingTicks) = (Count.Surfaces + 1, Count.SwitchingTicks + Stopwatch.GetTimestamp() - began);
        Target = surface;
        Rlgl.Viewport(0, 0, surface.Width, surface.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, surface.Width, surface.Height, 0, -10, 10);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableScissorTest();
        clip = surface.Whole;
        Use(Blend.Over);
        if (clearTo is not { } color)
            return;
        Rlgl.ClearColor(Byte(color.X), Byte(color.Y), Byte(color.Z), Byte(color.W));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Hands what has been drawn so far to the graphics driver, timing how long it keeps us.</summary>
    public void Flush()
    {
        var began = Stopwatch.GetTimestamp();
        Rlgl.DrawRenderBatchActive();
        var ticks = Stopwatch.GetTimestamp() - began;
        (Count.Batches, Count.BatchTicks, Count.LongestBatchTicks) = (Count.Batches + 1, Count.BatchTicks + ticks, Math.Max(Count.LongestBatchTicks, ticks));
    }

    public void Clip(Box box)
    {
        box = box.Within(Target.Whole).Rounded();
        if (box == clip)
            return;
        Flush();
        clip = box;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)box.Left, Target.Height - (int)box.Bottom, (int)Math.Max(0, box.Width), (int)Math.Max(0, box.Height));
    }

    public void Use(Blend next)
    {
        if (next == blend)
            return;
        Flush();
        blend = next;
        Rlgl.SetBlendMode(next == Blend.Shade ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
        if (next == Blend.Copy)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
    }

    public void Draw(Texture texture, Box source, Box area, in Matrix3x2 transform, Vector4 tint) =>
        Draw(texture, source, area, transform, tint, tint);

    /// <summary>Draws with the tint running from one value at the top to another at the bottom.</summary>
    public void Draw(Texture texture, Box source, Box area, in Matrix3x2 transform, Vector4 top, Vector4 bottom)
    {
        var (u0, v0) = (source.Left / texture.Width, source.Top / texture.Height);
        var (u1, v1) = (source.Right / texture.Width, source.Bottom / texture.Height);
        Counts(area.Through(transform), texture);
        Start(texture);
        Corner(Vector2.Transform(new(area.Left, area.Top), transform), top, u0, v0);
        Corner(Vector2.Transform(new(area.Left, area.Bottom), transform), bottom, u0, v1);
        Corner(Vector2.Transform(new(area.Right, area.Bottom), transform), bottom, u1, v1);
        Corner(Vector2.Transform(new(area.Right, area.Top), transform), top, u1, v0);
        Rlgl.End();
    }

    /// <summary>Draws the whole of another surface into an area.</summary>
    public void Draw(Surface surface, Box area, Vector4 tint)
    {
        surface.Texture.IsSmooth = area.Size != surface.Whole.Size;
        Draw(surface.Texture, surface.Upright, area, Matrix3x2.Identity, tint);
    }

    /// <summary>Takes fills from a white part of another texture, which saves changing texture between them and what it holds.</summary>
    public void FillFrom(Texture texture, Box whiteSource) => (solid, solidSource) = (texture, whiteSource);

    /// <summary>Where fills are taken from.</summary>
    public (Texture Texture, Box Source) FillSource => (solid, solidSource);

    /// <summary>
    /// Takes fills from a texture that nothing writes to: what is drawn from a texture has to be finished before it changes, so a
    /// surface drawn early in a frame stays clear of the one that the frame's characters are stamped into.
    /// </summary>
    public void FillPlain() => FillFrom(white, white.Whole);

    public void Fill(Box area, in Matrix3x2 transform, Vector4 tint) => Draw(solid, solidSource, area, transform, tint);

    /// <summary>Fills four corners, given in order around the shape, blending their tints.</summary>
    public void Fill(params ReadOnlySpan<(Vector2 At, Vector4 Tint)> corners)
    {
        var (u, v) = ((solidSource.Left + solidSource.Right) / 2 / solid.Width, (solidSource.Top + solidSource.Bottom) / 2 / solid.Height);
        var around = default(Box);
        foreach (var (at, _) in corners)
            around = around.With(new Box(at.X, at.Y, at.X + 1e-3f, at.Y + 1e-3f));
        Counts(around, solid);
        Start(solid);
        foreach (var (at, tint) in corners)
            Corner(at, tint, u, v);
        Rlgl.End();
    }

    /// <summary>A sliver that is widest at its base and fades away towards its tip.</summary>
    public void Streak(Vector2 from, Vector2 tip, float width, Vector4 tint)
    {
        var along = Vector2.Normalize(tip - from);
        var side = new Vector2(-along.Y, along.X) * width / 2;
        Fill((from - side, tint), (from + side, tint), (tip + side / 4, Vector4.Zero), (tip - side / 4, Vector4.Zero));
    }

    public void Dispose() => white.Dispose();

    /// <summary>Adds a quad to <see cref="Count"/>: the pixels of its upright box within the clip, which is near enough for a measure.</summary>
    void Counts(Box around, Texture texture)
    {
        var covered = around.Within(clip);
        var pixels = covered.IsEmpty ? 0 : (double)covered.Width * covered.Height;
        if (blend == Blend.Copy)
            Count.Copied += pixels;
        else
            Count.Blended += pixels;
        Count.Quads++;
        if (texture.Id != lastTexture)
            (Count.TextureChanges, lastTexture) = (Count.TextureChanges + 1, texture.Id);
    }

    static void Start(Texture texture)
    {
        // Room is made first: a batch that fills up in the middle of a quad forgets its texture.
        Rlgl.CheckRenderBatchLimit(8);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
    }

    static void Corner(Vector2 at, Vector4 tint, float u = 0, float v = 0)
    {
        Rlgl.Color4ub(Byte(tint.X), Byte(tint.Y), Byte(tint.Z), Byte(tint.W));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, 0);
    }

    static byte Byte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
