/*
 * Finds a Sound by name, first among the effects and then as a score file under sound/music. The
 * constructor reads instruments, themes and effects in that order, since an effect's recipe may
 * strike an instrument, and nothing here changes those dictionaries afterwards. Load throws if a
 * score has faults, while the constructor and CheckScores leave them in the list they are given.
 */
namespace Vesk.Platform;

/// <summary>The sounds in <c>content/sound</c>. Effects are read together and kept; a score is read each time it is played.</summary>
public sealed class SoundLibrary
{
    const string Music = "sound/music";

    readonly ContentLibrary content;
    readonly Dictionary<string, Instrument> instruments;
    readonly Dictionary<string, TextValue> themes;
    readonly Dictionary<string, Sound> effects = [];

    SoundLibrary(ContentLibrary content, Faults faults)
    {
        this.content = content;
        var binder = new Binder(content, faults);
        instruments = Entries("sound/instruments.yaml", faults).ToDictionary(one => one.Key, one => Instrument.Read(one.Value, binder));
        themes = Entries("sound/themes.yaml", faults).ToDictionary(entry => entry.Key, entry => Phrase.TextOf(entry.Value, binder));
        foreach (var (name, value) in content.Files("sound/effects", ".yaml").SelectMany(file => Entries(file, faults)))
        {
            // Has looks for a score file too, so an effect can share its name neither with an
            // earlier effect nor with a track. The first effect read keeps the name.
            if (Has(name))
                faults.Add(value.Source, $"there is another sound called \"{name}\"");
            else
                effects[name] = Recipe.Read(name, value, instruments, binder);
        }
    }

    public IEnumerable<string> Effects => effects.Keys;
    public IEnumerable<string> Tracks => content.Files(Music, ".yaml").Select(file => Path.GetFileNameWithoutExtension(file));

    public static SoundLibrary Of(ContentLibrary content, Faults? faults = null) =>
        content.Cached("sound", faults ?? new(), found => new SoundLibrary(content, found));

    public bool IsEffect(string name) => effects.ContainsKey(name);

    public bool Has(string name) => IsEffect(name) || content.Has(ScoreFile(name));

    /// <summary>How many seconds a sound lasts, found without making any of it.</summary>
    public float LengthOf(string name) =>
        effects.TryGetValue(name, out var effect) ? effect.Length : content.Cached(ScoreFile(name), new(), _ => Load(name).Length);

    /// <exception cref="ContentException">The score has faults.</exception>
    public Sound Load(string name)
    {
        // A fresh list makes this call throw for this score's faults only. An effect adds none
        // here, as its own were reported when it was read.
        var faults = new Faults();
        var sound = effects.GetValueOrDefault(name) ?? ReadScore(name, faults);
        faults.ThrowIfAny();
        return sound!;
    }

    public void CheckScores(Faults faults)
    {
        foreach (var track in Tracks)
            ReadScore(track, faults);
    }

    static string ScoreFile(string name) => $"{Music}/{name}.yaml";

    Sound? ReadScore(string name, Faults faults)
    {
        var binder = new Binder(content, faults);
        // The arranger's binder carries the source of the whole score, for faults that have no
        // line of their own.
        return content.Yaml(ScoreFile(name), faults) is { } value && binder.Read<Score>(value) is { } score
            ? new Arranger(score, value as MapValue, instruments, themes, binder with { Source = value.Source }).Arrange()
            : null;
    }

    /// <summary>
    /// A missing file gives no entries and no fault, so each of these files is optional.
    /// </summary>
    IEnumerable<KeyValuePair<string, Value>> Entries(string file, Faults faults) =>
        content.Has(file) && content.Yaml(file, faults) is { } value
            ? new Binder(content, faults).Read<Dictionary<string, Value>>(value) ?? []
            : [];
}
