/*
 * Main checks for a display, then hands the content to Play, turning content errors and a missing
 * folder into a message and exit code 1. Play opens the window on the calling thread while Start
 * builds and loads the engine on a worker. It joins the two, runs the window until that returns,
 * and releases the speakers last.
 */
using System.Runtime.InteropServices;
using Vesk.Game;

namespace Vesk.Desktop;

/// <summary>Starts the game in a window.</summary>
public static class Launch
{
    static int Main()
    {
        if (!Display.Connect())
        {
            Console.Error.WriteLine("Vesk needs a display to open its window, and none could be reached.");
            return 1;
        }
        try
        {
            Play(new ContentLibrary(ContentLibrary.FindFolder()), Console.Error.WriteLine);
            return 0;
        }
        catch (Exception error) when (error is ContentException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    public static void Play(ContentLibrary content, Action<string> log, Action<Engine>? afterFrame = null)
    {
        var fonts = new Fonts();
        Speakers? speakers = null;

        // Opening a window is mostly waiting, so the game gets ready meanwhile. Beside it the sounds are read, which the logo's
        // scene checks its one sound against, and the typefaces found, which its first frame needs.
        _ = Task.Run(() => SoundLibrary.Of(content));
        _ = Task.Run(fonts.Prepare);
        // The speakers are assigned while the arguments are evaluated, before Start is entered, so
        // the finally below can dispose of them even when Start throws.
        var starting = Task.Run(() => Start(content, fonts, speakers = Speakers.Open(content, log), log));
        try
        {
            using var window = new GameWindow("Vesk", content, fonts, log);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => CloseProperly(signal, window));
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => CloseProperly(signal, window));
            // Waits for Start if the window was ready first. GetResult rethrows the task's own
            // exception, not an AggregateException, so the filter in Main still recognises a
            // ContentException.
            var engine = starting.GetAwaiter().GetResult();
            engine.Preloading.ContinueWith(_ => window.ReadAhead());
            window.Play(engine, afterFrame);
        }
        finally
        {
            speakers?.Dispose();
        }
    }

    static Engine Start(ContentLibrary content, Fonts fonts, Speakers? speakers, Action<string> log)
    {
        var engine = new Engine(VeskGame.Setup(content) with
        {
            Seed = Random.Shared.Next(),
            LogOutput = log,
            Fonts = fonts,
            Speakers = speakers?.Mixer,
            Saves = SaveStore.Open(Path.Combine(SaveStore.UserFolder, "save.json")),
            Settings = SaveStore.Open(Path.Combine(SaveStore.UserFolder, "settings.json")),
            Host = Machine.Services(log),
        });
        engine.Load(VeskGame.FirstScene);
        return engine;
    }

    static void CloseProperly(PosixSignalContext signal, GameWindow window)
    {
        // Cancelling the signal's default action keeps the process alive, so that Play can unwind
        // through its using and finally blocks.
        signal.Cancel = true;
        window.Close();
    }
}
