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
        var rehearsal = Task.Run(() => Rehearse(content));
        using var speakers = Speakers.Open(content);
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

        using var window = new GameWindow("Vesk", content, fonts, log);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);
        rehearsal.ContinueWith(_ => window.ReadAhead());
        engine.Load(VeskGame.FirstScene);
        window.Play(engine, afterFrame);

        void CloseProperly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Close();
        }
    }

    /// <summary>Builds the main scene once while the logo shows, so that its files are parsed and its pictures known early.</summary>
    static void Rehearse(ContentLibrary content) => new Engine(VeskGame.Setup(content)).Build(VeskGame.MainScene, new Faults());
}
