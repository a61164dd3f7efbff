namespace Vesk.Platform;

/// <summary>An effect as it is written: layers of tones, each struck at its own times.</summary>
sealed class Recipe
{
    public required float length = 0;
    public required List<Value> layers = [];
    public bool loop = false;
    public float gain = 0;
    public Vector2 reverb = default;

    public static Sound Read(string name, Value value, Dictionary<string, Instrument> instruments, Binder binder)
    {
        var notes = new List<Note>();
        if (binder.Read<Recipe>(value) is not { } recipe)
            return new(notes, 1, false, 0, default);
        if (!(recipe.length > 0) || (recipe.reverb.Y > 0 && recipe.reverb.X <= 0))
            binder.Faults.Add(value.Source, "an effect and its reverb must last more than 0 seconds");

        var dice = new Dice(name.Sum(letter => letter));
        foreach (var written in recipe.layers.OfType<Value>())
        {
            if (binder.Read<EffectLayer>(written) is not { } layer)
                continue;
            if ((layer.Flaw ?? layer.FlawIn(recipe, instruments)) is { } flaw)
                binder.Faults.Add(written.Source, flaw);
            else
                layer.Strike(notes, recipe, instruments, dice);
        }
        return new([.. notes.OrderBy(note => note.Start)], recipe.length, recipe.loop, Synth.Gain(recipe.gain), recipe.reverb);
    }
}

/// <summary>A tone of an effect, or a run of notes on an instrument, and when it is struck.</summary>
sealed class EffectLayer : Tone
{
    public float[] at = [0];

    /// <summary>From each of those moments it is struck so many times, so many seconds apart.</summary>
    public int times = 1;

    public float every = 0;

    /// <summary>How unlike the strikes are, from 0 to 1, in time, pitch, strength and place.</summary>
    public float scatter = 0;

    /// <summary>Decibels lost from each strike to the next.</summary>
    public float fading = 0;

    public string? play = null;
    public Pitch[] notes = [];

    int Strikes => Math.Max(times, notes.Length);

    public string? FlawIn(Recipe recipe, Dictionary<string, Instrument> instruments) =>
        play is not null && !instruments.ContainsKey(play) ? $"there is no instrument \"{play}\""
        : play is not null && (notes.Length == 0 || length == 0) ? "an instrument needs notes and their length"
        : play is null && wave != Wave.Noise && hz.Length == 0 ? "a tone needs its hz"
        : at.Any(start => start < 0 || every < 0 || start + (Strikes - 1) * every >= recipe.length) ? "this is struck outside the effect"
        : null;

    public void Strike(List<Note> struck, Recipe recipe, Dictionary<string, Instrument> instruments, Dice dice)
    {
        var held = length > 0 ? length : decay > 0 ? attack + decay : recipe.loop ? Note.Drone : recipe.length;
        foreach (var first in at)
        {
            for (var i = 0; i < Strikes; i++)
            {
                var start = (first + (i + Stray(0, 1)) * every) % recipe.length;
                var decibels = Stray(-12, 0) - i * fading;
                var (place, shift) = (Stray(-0.8f, 0.8f), MathF.Pow(2, Stray(-0.6f, 0.6f)));
                if (play is null)
                    new Note(this, start, held, 0, Synth.Gain(decibels), place) { Shift = shift }.AddTo(struck);
                else
                    instruments[play].Play(struck, notes[i % notes.Length].Number, start, held, level + decibels, pan);
            }
        }

        float Stray(float least, float most) => scatter * dice.Range(least, most);
    }
}
