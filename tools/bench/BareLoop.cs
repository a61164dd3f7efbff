using System.Diagnostics;
using Raylib_cs;

namespace Vesk.Tools;

/// <summary>The yardstick: a window that draws four translucent full-screen layers and nothing else.</summary>
sealed class BareLoop : IDisposable
{
    public const int Width = 1280, Height = 720;

    const int Layers = 4;

    /// <summary>The memory its layers take up, which the game's window never has.</summary>
    public const long Bytes = Layers * Width * Height * 4;

    readonly Texture2D[] layers;

    public BareLoop()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Width, Height, "Bench");
        layers = [.. Enumerable.Range(1, Layers).Select(Layer)];
    }

    /// <summary>The milliseconds that a frame takes to draw and show.</summary>
    public static double Time(Action draw)
    {
        var began = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public double Frame() => Time(() =>
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var layer in layers)
            Raylib.DrawTextureV(layer, new Vector2(0.3f), Raylib_cs.Color.White);
    });

    public void Dispose() => Raylib.CloseWindow();

    static Texture2D Layer(int number)
    {
        var image = Raylib.GenImageColor(Width, Height, new Raylib_cs.Color(60 * number, 90, 120, 200));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
