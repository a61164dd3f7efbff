using System.Text.RegularExpressions;

namespace Vesk.Tools;

/// <summary>
/// Photographs rooms, panels (objects whose id starts "panel."), poses and the camera filters. The filter is a pattern that the photo's name must
/// match: "room-port", "panel-", "pose-walk". With --all, what is switched off inside the subject is switched on.
/// </summary>
sealed partial class Shots(EngineSetup setup, Photographer photographer, Album album, Regex filter, bool showsAll)
{
    const string PanelPrefix = "panel.";

    public static int Run(Arguments arguments)
    {
        var (folder, filter) = (arguments.Required(0, "The folder"), new Regex(arguments.At(1) ?? "", RegexOptions.IgnoreCase));
        var content = new ContentLibrary(ContentLibrary.FindFolder());
        using var photographer = new Photographer(content) { Size = SizeOf(arguments.Option("--size") ?? "1280x720") };
        using var album = new Album(folder);
        var setup = VeskGame.Setup(content) with { Fonts = photographer.Fonts, Host = new() { DeviceLanguage = arguments.Language } };

        var shots = new Shots(setup, photographer, album, filter, arguments.Has("--all"));
        shots.TakeRooms();
        shots.TakePanels();
        shots.TakeLooks();
        shots.TakeFilters();
        shots.TakePoses("player", "renn");
        shots.TakePoses("person", "guard");
        Console.WriteLine($"{album.Count} photos in {folder}");
        return album.Count > 0 ? 0 : 1;
    }

    public static (int, int) SizeOf(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && Math.Min(width, height) >= 16
            ? (width, height)
            : throw new UsageException($"\"{text}\" is not a size such as 2560x1440.");

    static void Play(Engine engine, float seconds)
    {
        for (var frame = 0; frame < seconds / Clock.FrameSeconds; frame++)
            engine.Step();
    }

    static IEnumerable<Node> Lineage(Node? node) => node is null ? [] : [.. Lineage(node.Parent), node];

    /// <summary>Stops the story's scripts, which would hide or move whatever does not belong to a new game.</summary>
    static void HoldScripts(IEnumerable<Node> nodes)
    {
        var components = nodes.SelectMany(node => node.Components).ToList();
        foreach (var script in components.Where(component => component.GetType().Assembly == typeof(VeskGame).Assembly))
        {
            script.Enabled = false;
            script.StopRoutines();
        }
    }

    Engine NewGame()
    {
        var engine = new Engine(setup with { Saves = new(), Settings = new() });
        engine.Load(VeskGame.MainScene);
        return engine;
    }

    void Reveal(Node subject)
    {
        foreach (var node in showsAll ? [.. Lineage(subject), .. subject.Subtree()] : Lineage(subject))
            node.Show();
    }

    void Keep(string kind, string name, Photo photo)
    {
        album.Add(kind, name, photo);
        foreach (var complaint in photographer.TakeComplaints())
            Console.WriteLine($"{kind}-{name}: {complaint}");
    }

    void TakePanels()
    {
        var ids = new Engine(setup).Build(VeskGame.MainScene, new Faults()).Ids.Keys
            .Where(id => id.StartsWith(PanelPrefix, StringComparison.Ordinal));
        foreach (var name in ids.Select(id => id[PanelPrefix.Length..]).Where(name => filter.IsMatch($"panel-{name}")))
        {
            // Each panel gets a game of its own, since opening one may set off anything.
            var engine = NewGame();
            var panel = engine.Scene[PanelPrefix + name];
            Play(engine, 0.1f);
            Reveal(panel);
            Play(engine, 1.5f);
            if (showsAll)
                HoldScripts(panel.Subtree());
            Reveal(panel);
            Keep("panel", name, Alone(panel, engine));
        }
    }

    /// <summary>Leaves out the rest of the interface, such as the fade that a new game opens with.</summary>
    Photo Alone(Node panel, Engine engine)
    {
        var path = Lineage(panel).SkipWhile(node => node.TryGet<IDrawsItsOwnTree>() is null).ToList();
        foreach (var other in path.SkipLast(1).SelectMany(node => node.Children).Except(path).ToList())
            other.Hide();
        return photographer.Take(engine);
    }
}
