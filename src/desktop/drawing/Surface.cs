using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>Something to draw on: the window, or a texture that takes whatever size it is asked for.</summary>
sealed class Surface : IDisposable
{
    Texture? texture;

    public uint Framebuffer { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Box Whole => new(0, 0, Width, Height);
    public Texture Texture => texture ?? throw new InvalidOperationException("The window cannot be used as a texture.");

    /// <summary>The source box that draws <see cref="Texture"/> upright: its rows are stored bottom first.</summary>
    public Box Upright => new(0, Height, Width, 0);

    public Surface AsWindow(int width, int height)
    {
        (Width, Height) = (width, height);
        return this;
    }

    public Surface Sized(float width, float height)
    {
        var size = (Math.Max(1, (int)width), Math.Max(1, (int)height));
        if (texture is not null && size == (Width, Height))
            return this;
        Rlgl.DrawRenderBatchActive();
        Dispose();
        (Width, Height) = size;
        texture = new Texture(Width, Height);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return this;
    }

    public void Dispose()
    {
        if (texture is null)
            return;
        Rlgl.UnloadFramebuffer(Framebuffer);
        texture.Dispose();
        texture = null;
    }
}
