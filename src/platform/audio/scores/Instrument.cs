namespace Vesk.Platform;

/// <summary>Tones that sound together for each note, and where their player usually sits.</summary>
sealed class Instrument
{
    public required List<Tone> tones = [];

    /// <summary>The bottom of its register: the key note, bass notes and chords are placed from here upwards.</summary>
    public Pitch from = new(60);

    public float level = 0;
    public float pan = 0;

    public static Instrument Read(Value value, Binder binder)
    {
        var instrument = binder.Read<Instrument>(value) ?? new() { tones = [] };
        instrument.tones.RemoveAll(tone => tone is null);
        foreach (var flaw in instrument.tones.Select(tone => tone.Flaw).OfType<string>())
            binder.Faults.Add(value.Source, flaw);
        return instrument;
    }

    public void Play(List<Note> notes, int pitch, float start, float held, float decibels, float place)
    {
        var gain = Synth.Gain(level + decibels);
        foreach (var tone in tones)
            new Note(tone, start, tone.length > 0 ? tone.length : held, Synth.Hertz(pitch), gain, place).AddTo(notes);
    }
}
