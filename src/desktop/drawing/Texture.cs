/*
 * Wraps one raylib texture for its whole life: the constructor uploads or merely reserves it,
 * Write replaces a rectangle of it, and Dispose unloads it.
 */
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>An image on the graphics card, in premultiplied RGBA unless said otherwise.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly PixelFormat format;

    public Texture(int width, int height, ReadOnlySpan<byte> pixels = default, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        (Width, Height, this.format) = (width, height, format);
        // An empty span pins as null, so the card then reserves the size and format without pixels
        // to copy; Surface makes its render target this way.
        fixed (byte* address = pixels)
            Id = Rlgl.LoadTexture(address, width, height, format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public Box Whole => new(0, 0, Width, Height);

    /// <summary>Whether pixels are blended when sampled. Software renderers draw much faster without.</summary>
    public bool IsSmooth
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Quads already queued would be sampled with whatever filter is set when the batch
            // goes out, so they are drawn before it changes.
            Rlgl.DrawRenderBatchActive();
            var filter = value ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        }
    }

    /// <summary>
    /// The pixels must be in the constructor's format and fill width x height.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* address = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, format, address);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
