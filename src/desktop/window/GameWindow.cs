using System.Diagnostics;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>The desktop window, and the loop that plays a game in it.</summary>
public sealed class GameWindow : IDisposable
{
    const int Width = 1280, Height = 720;

    readonly Controls controls = new();
    readonly DrawList frame = new();
    readonly Renderer renderer;
    volatile bool isClosing, wantsReadAhead;

    public GameWindow(string title, ContentLibrary content, Fonts fonts, Action<string> log)
    {
        // macOS measures windows in points and must be asked for every pixel; elsewhere they are measured in pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | density);
        Raylib.InitWindow(Width, Height, title);

        // Flags outlive a window, and an earlier one in this process may have been a hidden one.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(Width / 2, Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!OperatingSystem.IsMacOS())
            GrowOnDenseDisplay();
        controls.FullScreenToggled += Raylib.ToggleBorderlessWindowed;
        renderer = new Renderer(content, fonts, log);
    }

    /// <summary>Plays until the window is closed or the game asks to end.</summary>
    public void Play(Engine engine, Action<Engine>? afterFrame = null)
    {
        var (pacer, watch, collector) = (new Pacer(), Stopwatch.StartNew(), new Collector());
        var isPaused = false;
        while (!isClosing && !Raylib.WindowShouldClose() && !engine.Host.QuitRequested)
        {
            controls.Listen();
            ShowCursor(!engine.Host.IsCursorHidden);
            if (isPaused != (!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized()))
                engine.Pause(isPaused = !isPaused);

            var frames = pacer.FramesAfter(watch.Elapsed.TotalSeconds);
            watch.Restart();
            if (isPaused)
            {
                // The click that brings the window back is not meant for the game.
                controls.Take();
                Thread.Sleep(50);
            }
            else if (frames == 0)
            {
                // Polling while we wait also catches clicks shorter than a frame.
                Thread.Sleep(1);
                Raylib.PollInputEvents();
                continue;
            }

            for (var i = 0; i < frames && !isPaused; i++)
                engine.Step(Clock.FrameSeconds, controls.Take());
            Show(engine);
            renderer.AtRest();
            collector.AtRest();
            afterFrame?.Invoke(engine);
        }
        engine.Quit();
    }

    /// <summary>Ends <see cref="Play"/> as closing the window would. Any thread may call it.</summary>
    public void Close() => isClosing = true;

    /// <summary>Has the pictures named so far read in the background. Any thread may call it.</summary>
    public void ReadAhead() => wantsReadAhead = true;

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    static void GrowOnDenseDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = Math.Min(Raylib.GetWindowScaleDPI().X, 0.9f * Math.Min(desktop.X / Width, desktop.Y / Height));
        if (scale <= 1)
            return;
        var size = new Vector2(Width, Height) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    void Show(Engine engine)
    {
        if (wantsReadAhead)
        {
            wantsReadAhead = false;
            renderer.ReadAhead();
        }
        var density = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        var pixels = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * density, new Vector2(16));
        engine.Draw(frame);
        Raylib.BeginDrawing();
        renderer.Draw(frame, engine.Clock.Time, (int)pixels.X, (int)pixels.Y);
        Raylib.EndDrawing();
    }

    static void ShowCursor(bool shown)
    {
        if (shown && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        else if (!shown && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
    }
}
