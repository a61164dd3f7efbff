/*
 * Merges each section with the one it is like, then plays the sections that the form names, one
 * after another. Each line goes to the musician of its instrument, and all musicians append to the
 * same list of notes and draw from the same dice. Notes, musicians and the bar count build up
 * during Arrange, so an instance serves for one call.
 */
namespace Vesk.Platform;

/// <summary>Turns a score into notes, section by section in the order of its form.</summary>
/// <param name="written">The score as it was read, which knows the line of each of its settings.</param>
sealed class Arranger(
    Score score, MapValue? written, Dictionary<string, Instrument> instruments, Dictionary<string, TextValue> themes, Binder binder)
{
    /// <summary>Every other line of a section is an instrument's.</summary>
    static readonly string[] Directions = ["like", "key", "level", "chords"];

    readonly List<Note> notes = [];
    readonly Dictionary<string, Musician> musicians = [];
    readonly Dice dice = new(1);
    int barsPlayed;

    public Sound? Arrange()
    {
        Require("tempo", score.tempo > 0, "the tempo must be above 0");
        Require("beats", score.beats > 0, "a bar needs more than 0 beats");
        Require("reverb", score.reverb.X > 0, "the reverb must last more than 0 seconds");
        Require("swing", score.swing is >= 0 and < 1, "swing runs from 0 to under 1");
        Require("form", score.form.Count > 0, "the form cannot be empty");
        // A section without a key of its own falls back on this one, so nothing can be played
        // without it. The rules above have reported their faults by now.
        if (score.key is null)
            return null;

        var sections = ResolveSections();
        foreach (var name in score.form.OfType<TextValue>())
        {
            if (sections.TryGetValue(name.Text, out var section))
                Play(section);
            else
                binder.Faults.Add(name.Source, $"there is no section \"{name.Text}\"");
        }
        // This has to follow the playing, because a musician exists only once a section has called
        // for its instrument.
        foreach (var idle in score.seats.Keys.Except(musicians.Keys))
            binder.Fault($"\"{idle}\" has a seat but never plays");
        // For example, 8 bars of 4 beats at a tempo of 120 last 8 * 4 * 60 / 120 = 16 seconds.
        var seconds = barsPlayed * score.beats * 60 / score.tempo;
        return new([.. notes.OrderBy(note => note.Start)], seconds, true, Synth.Gain(score.gain), score.reverb);
    }

    void Require(string setting, bool holds, string rule)
    {
        if (!holds)
            binder.Faults.Add(written?[setting]?.Source ?? binder.Source, rule);
    }

    Dictionary<string, MapValue> ResolveSections()
    {
        var sections = new Dictionary<string, MapValue>();
        foreach (var (name, section) in score.sections)
        {
            // Only sections already merged can be found, so the order in the score matters: a
            // section can be like an earlier one that is itself like another, but not like itself
            // or a later one.
            var model = section["like"] is { } like
                ? sections.GetValueOrDefault(Phrase.TextOf(like, binder).Text)
                    ?? binder.Fault<MapValue>(like, "no earlier section has this name")
                : null;
            sections[name] = model?.With(section) ?? section;
            if (!score.form.Exists(played => played?.Text == name))
                binder.Faults.Add(section.Source, $"the form leaves out \"{name}\"");
        }
        return sections;
    }

    void Play(MapValue section)
    {
        if ((section["chords"] ?? binder.Fault<Value>(section, "a section needs chords")) is not { } written)
            return;
        var key = (section["key"] is { } change ? binder.Read<Scale>(change) : null) ?? score.key;
        var level = section["level"] is { } dynamic ? binder.Read<float>(dynamic) : 0;
        var chords = Phrase.Read(written, themes, binder);
        var harmonies = Harmonise(chords, key);

        foreach (var (name, line) in section.Entries)
        {
            if (Directions.Contains(name) || line is TextValue { IsNull: true })
                continue;
            var phrase = Phrase.Read(line, themes, binder);
            // Filling repeats a phrase in whole rounds: 4 bars go twice into 8, but 3 bars would
            // also go only twice and leave the last 2 silent.
            if (chords.Bars % phrase.Bars != 0)
                binder.Faults.Add(line.Source, $"{phrase.Bars} bars do not go evenly into the section's {chords.Bars}");
            if ((MusicianOn(name) ?? binder.Fault<Musician>(line, $"there is no instrument \"{name}\"")) is not { } musician)
                continue;
            foreach (var mark in phrase.Filling(chords.Bars))
            {
                if (!musician.Play(mark, key, harmonies, barsPlayed, level))
                    binder.Faults.Add(mark.Source, $"\"{mark.Word}\" is not a note");
            }
        }
        // Moves on only after the last line, since all lines of a section start at the same bar.
        // The chords alone decide how long the section is.
        barsPlayed += chords.Bars;
    }

    List<Harmony> Harmonise(Phrase phrase, Scale key)
    {
        var chords = new List<(Chord Chord, Mark Mark)>();
        foreach (var mark in phrase.Marks)
        {
            if (Chord.Parse(mark.Word, key) is { } chord)
                chords.Add((chord, mark));
            else
                binder.Faults.Add(mark.Source, $"\"{mark.Word}\" is not a chord");
        }
        // The last chord is followed by the section's first, whatever the form plays next: of
        // three chords, the one at index 2 gets (2 + 1) % 3 = 0.
        return [.. chords.Select((now, i) => new Harmony(now.Chord, chords[(i + 1) % chords.Count].Chord, now.Mark.Start, now.Mark.End))];
    }

    /// <summary>
    /// Keeps one musician per instrument for the whole score, so that the voicing of a chord leads
    /// on from the one before, across sections too.
    /// </summary>
    Musician? MusicianOn(string name)
    {
        if (!musicians.ContainsKey(name) && instruments.TryGetValue(name, out var instrument))
            musicians[name] = new(instrument, score.seats.GetValueOrDefault(name) ?? new(), score, notes, dice);
        return musicians.GetValueOrDefault(name);
    }
}
