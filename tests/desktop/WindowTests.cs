/*
 * Runs a three-node scene on a thread of its own while the test's thread plays the user: Xdotool
 * sends input, and Await and AwaitPixel poll the game's state or the screen until the effect
 * shows. Pawn is the probe inside the scene, turning input into movement that pixels reveal and
 * into names in Seen, which both threads use. Input and drawing run asynchronously, so the test
 * waits for an effect before it goes on to steps that depend on it. A separate theory checks Pacer
 * by arithmetic alone, with no window.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vesk.Desktop;

namespace Vesk.Tools.Tests;

/// <summary>Plays a tiny game in the real window, with key and mouse events from the X server, and reads the screen back.</summary>
public class WindowTests
{
    const int Black = 0x000000, White = 0xffffff, Blue = 0x0000ff;

    [Fact]
    public async Task KeysAndMouseReachTheGameAndItsPictureFollowsTheWindow()
    {
        VirtualDisplay.Use();
        var game = Fixture.Game("""
            - { name: Camera, Camera: { main: true } }
            - { name: Wall, scale: 40, Sprite: { picture: square } }
            - { name: Pawn, Sprite: { picture: square, color: "#0000ff" }, Pawn: {} }
            """,
            ("art/square.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><path d="M-50-50H50V50H-50Z" fill="#fff"/></svg>
                """));
        var pawn = game.Scene.First<Pawn>()!;
        GameWindow? window = null;
        // Play holds its thread until the window closes, so it gets a dedicated one, on which the
        // window is also created and disposed.
        var playing = Task.Factory.StartNew(() =>
        {
            using (window = new GameWindow("Window test", game.Content, new Fonts(), Console.WriteLine))
                window.Play(game);
        }, TaskCreationOptions.LongRunning);

        try
        {
            Await("the window", () => game.Clock.Frame > 2);
            // The dot in the pattern matches the title's space, which would otherwise split the
            // argument.
            var id = Xdotool("search --name ^Window.test$");
            Xdotool($"windowmove {id} 0 0");
            AwaitPixel(640, 360, Blue);

            Xdotool("key --delay 0 d");
            // One press moves the pawn 2 units, at 72 pixels each: 640 + 144 = 784. A press
            // counted in two frames would carry it past that.
            AwaitPixel(640 + 2 * 72, 360, Blue);
            AwaitPixel(640, 360, White);

            Xdotool("key KP_Enter Escape keydown shift");
            // Polling could miss a brief tap, so Shift stays down until the game is seen to hold
            // it.
            Await("the held key", () => game.Input.Held.Has(Key.Shift));
            Xdotool("keyup shift");

            // Twice as tall as it should be: bars above and below, and a pointer that still lands where it points.
            Xdotool($"windowsize {id} 640 720");
            // Half the width halves the scale to 36 pixels a unit. The picture is then 640 by 360,
            // between rows 180 and 540, so row 170 lies in the upper bar.
            AwaitPixel(320 + 2 * 36, 360, Blue);
            AwaitPixel(320, 170, Black);
            Xdotool("mousemove 100 250 mousedown 1");
            AwaitPixel(100, 250, Blue);
            Xdotool("mouseup 1 key F11");
            AwaitPixel(1900, 1060, White);

            Xdotool($"windowfocus {Xdotool("search --maxdepth 0 --name \"\"")}");
            Await("the pause", () => pawn.Seen.Contains("paused"));
            var frame = game.Clock.Frame;
            await Task.Delay(200);
            Assert.Equal(frame, game.Clock.Frame);
            Xdotool($"windowfocus {id}");
            Await("play to go on", () => game.Clock.Frame > frame);
        }
        finally
        {
            window?.Close();
            // The task ends only once Play returns, hence Close first. Awaiting it also rethrows
            // whatever failed on that thread.
            await playing;
        }
        // Focus changes before the first key may leave entries too, so the comparison starts at D.
        // Closing the window is expected to pause the game before it quits.
        Assert.Equal(["D", "Enter", "Escape", "Shift", "paused", "resumed", "paused", "quit"], pawn.Seen.SkipWhile(seen => seen != "D"));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameKeepsItsPaceOnAnyDisplay(double hertz)
    {
        var pacer = new Pacer();
        // Ten seconds of refreshes must yield about 600 frames, so 60 a second: at 24 hertz, 240
        // calls average 2.5 frames each, and at 144 many calls must give none.
        Assert.InRange(Enumerable.Range(0, (int)(hertz * 10)).Sum(_ => pacer.FramesAfter(1 / hertz)), 598, 601);
    }

    static void AwaitPixel(int x, int y, int rgb) => Await($"#{rgb:x6} at ({x}, {y})", () => ScreenPixel(x, y) == rgb);

    static void Await(string what, Func<bool> happened)
    {
        for (var watch = Stopwatch.StartNew(); !happened(); Thread.Sleep(10))
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"Waited in vain for {what}.");
    }

    static string Xdotool(string command)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        // Reading to the end waits until xdotool closes its output, which keeps successive
        // commands in order.
        return process.StandardOutput.ReadToEnd().Trim();
    }

    static int ScreenPixel(int x, int y)
    {
        const int ZPixmap = 2;
        var display = XOpenDisplay(0);
        // Reading from the root window makes x and y screen coordinates, which match the window's
        // own only because the test moves it to 0, 0.
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, -1, ZPixmap);
        var pixel = (int)XGetPixel(image, 0, 0) & 0xffffff;
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixel;
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] static extern nint XGetImage(nint display, nint window, int x, int y, int w, int h, nint planes, int format);
    [DllImport("libX11.so.6")] static extern nint XGetPixel(nint image, int x, int y);
    [DllImport("libX11.so.6")] static extern void XDestroyImage(nint image);
    [DllImport("libX11.so.6")] static extern void XCloseDisplay(nint display);
}

/// <summary>Steps right on D, goes where the mouse presses, and notes what it is told.</summary>
public sealed class Pawn : Component
{
    public ConcurrentQueue<string> Seen { get; } = new();

    protected override void OnFrame()
    {
        // Keys pressed within the same frame are noted in the order of their enum values, not of
        // their pressing.
        foreach (var key in Enum.GetValues<Key>().Where(Engine.Input.Pressed.Has))
            Seen.Enqueue(key.ToString());
        if (Engine.Input.Pressed.Has(Key.D))
            Node.Position += new Vector2(2, 0);
        if (Engine.Input.PointerDown)
            Node.Position = Engine.Camera.CanvasToWorld(Engine.Input.Pointer);
    }

    protected override void OnPause(bool paused) => Seen.Enqueue(paused ? "paused" : "resumed");

    protected override void OnQuit() => Seen.Enqueue("quit");
}
