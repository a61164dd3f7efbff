using System.Collections.Concurrent;
using Raylib_cs;

namespace Vesk.Tools;

/// <summary>
/// Photographs games with the real renderer and no visible window. A process has room for one at a time, on one thread.
/// <code>using var photographer = new Photographer(content);  photographer.Take(engine).Save("port.png");</code>
/// </summary>
public sealed class Photographer : IDisposable
{
    readonly Renderer renderer;
    readonly DrawList frame = new();
    readonly ConcurrentQueue<string> complaints = new();

    public Photographer(ContentLibrary content)
    {
        if (!Display.Connect())
            VirtualDisplay.Use();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Vesk");
        renderer = new Renderer(content, Fonts, complaints.Enqueue);
    }

    /// <summary>Give these to the game's setup, so that it measures text as it will be drawn.</summary>
    public Fonts Fonts { get; } = new();

    /// <summary>The size of a photo in pixels.</summary>
    public (int Width, int Height) Size { get; set; } = (1280, 720);

    /// <summary>What the player would see now.</summary>
    public Photo Take(Engine engine)
    {
        engine.Draw(frame);
        return Take(frame, engine.Clock.Time);
    }

    /// <summary>A list of any size, at the same number of pixels to a canvas unit as the screen.</summary>
    public Photo Take(DrawList list, double seconds = 0)
    {
        var pixels = Vector2.Round(list.Size / DrawList.Screen.Size * new Vector2(Size.Width, Size.Height));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        return new Photo(width, height, renderer.Capture(list, seconds, width, height));
    }

    /// <summary>The clipped texts and broken pictures met since this was last asked.</summary>
    public List<string> TakeComplaints()
    {
        var taken = complaints.Distinct().ToList();
        complaints.Clear();
        return taken;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
