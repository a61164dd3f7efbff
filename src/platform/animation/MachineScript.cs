using System.Globalization;

namespace Vesk.Platform;

/// <summary>What one file, or one animator in the scene, says about a machine.</summary>
sealed class MachineScript
{
    static readonly string[] Sections = ["include", "default", "fade", "parameters", "states", "transitions"];

    public MachineScript(Func<string, Value?> section, Binder binder)
    {
        Includes = [.. StateScript.Items(section("include")).Select(name => StateScript.Word(name, binder)).OfType<TextValue>()];
        Default = section("default") is { } first ? StateScript.Word(first, binder) : null;
        Fade = section("fade") is { } fade ? binder.Read<float>(fade) : null;
        Parameters = [.. StateScript.Entries(section("parameters"), binder).Select(p => Parameter.Read(p.Key, p.Value, binder))];
        States = [.. StateScript.Entries(section("states"), binder).Select(entry => (entry.Key, StateScript.Read(entry.Value, binder)))];
        Transitions = [.. StateScript.Items(section("transitions")).Select(line => StateScript.Word(line, binder)).OfType<TextValue>()];
    }

    public TextValue[] Includes { get; }
    public TextValue? Default { get; }
    public float? Fade { get; }
    public Parameter[] Parameters { get; }
    public (string Name, StateScript Script)[] States { get; }
    public TextValue[] Transitions { get; }

    /// <summary>
    /// What a script that says no more than which files to include, where to start and how long to fade makes of them: scripts
    /// with the same key make the same machine. Null for a script that says more.
    /// </summary>
    public string? SharedKey => Parameters.Length + States.Length + Transitions.Length == 0
        ? $"{string.Join(' ', Includes.Select(name => name.Text))} | {Default?.Text} | {Fade?.ToString(CultureInfo.InvariantCulture)}"
        : null;

    /// <summary>All that this script includes, each file once and after its own includes, and then the script itself.</summary>
    public List<MachineScript> Unfold(Binder binder)
    {
        var seen = new HashSet<string>();
        var scripts = new List<MachineScript>();
        Visit(this);
        return scripts;

        void Visit(MachineScript script)
        {
            foreach (var name in script.Includes)
            {
                if (!binder.Content.Has(FileOf(name.Text)))
                    binder.Faults.Add(name.Source, $"there is no animation \"{name.Text}\"");
                else if (seen.Add(name.Text))
                    Visit(ReadFile(FileOf(name.Text), binder.Content, binder.Faults));
            }
            scripts.Add(script);
        }
    }

    static string FileOf(string name) => $"animation/{name}.yaml";

    static MachineScript ReadFile(string path, ContentLibrary content, Faults faults) => content.Cached(path, faults, own =>
    {
        var binder = new Binder(content, own);
        var sections = StateScript.Entries(content.Yaml(path, own), binder);
        foreach (var (key, value) in sections.Where(section => !Sections.Contains(section.Key)))
            own.Add(value.Source, $"an animation has no \"{key}\"");
        return new MachineScript(sections.GetValueOrDefault, binder);
    });
}
