namespace Vesk.Platform;

/// <summary>A component with things to animate that are neither objects nor public fields, such as the limbs of a puppet.</summary>
public interface IAnimatable
{
    /// <summary>A new channel for the track of that name, or null. It may be asked for before this component's own OnBound.</summary>
    Channel? FindChannel(string name);
}

/// <summary>One value that an <see cref="Animator"/> reads and writes.</summary>
public abstract class Channel
{
    private protected Channel()
    {
    }

    /// <summary>A value that glides between its keys.</summary>
    public static Channel Number(Func<float> read, Action<float> write) => new Gliding(read, write);

    public static Channel Switch(Func<bool> read, Action<bool> write) => Content(read, write);

    /// <summary>A name that changes at its keys. Any name outside <paramref name="allowed"/>, if given, is a fault in the clip.</summary>
    public static Channel Word(Func<string> read, Action<string> write, IEnumerable<string>? allowed = null) =>
        new Stepping<string>(read, write, (word, binder) =>
            allowed?.Contains(word.Text) != false ? word.Text : binder.Fault<string>(word, $"\"{word.Text}\" cannot be shown here"));

    /// <summary>Any value that content can write as one word; it changes at its keys.</summary>
    public static Channel Content<T>(Func<T> read, Action<T> write) =>
        new Stepping<T>(read, write, (word, binder) => binder.Read<T>(word));

    /// <summary>Makes sense of the keys that the machine has for this channel.</summary>
    internal abstract void Bind(Subject subject, Binder binder);

    /// <summary>Takes the present value as the rest value.</summary>
    internal abstract void NoteRest();

    /// <summary>Takes the present value as the one to fade from.</summary>
    internal abstract void BeginFade();

    /// <summary>Writes the track's value, or without a track the rest value; <paramref name="blend"/> is how far the fade is.</summary>
    internal abstract void Show(Track? track, float time, float blend);

    sealed class Gliding(Func<float> read, Action<float> write) : Channel
    {
        float rest;
        float from;

        internal override void Bind(Subject subject, Binder binder)
        {
            if (subject.NotANumber is { } word)
                binder.Faults.Add(word.Source, $"{subject.Address} takes numbers, not \"{word.Text}\"");
        }

        internal override void NoteRest() => rest = read();

        internal override void BeginFade() => from = read();

        internal override void Show(Track? track, float time, float blend)
        {
            var value = track?.NumberAt(time, rest) ?? rest;
            write(blend < 1 ? float.Lerp(from, value, blend) : value);
        }
    }

    sealed class Stepping<T>(Func<T> read, Action<T> write, Func<TextValue, Binder, T?> parse) : Channel
    {
        readonly Dictionary<string, T> meanings = [];
        T rest = default!;
        TextValue? shown;

        internal override void Bind(Subject subject, Binder binder)
        {
            foreach (var word in subject.Words)
                meanings[word.Text] = parse(word, binder)!;
        }

        internal override void NoteRest() => rest = read();

        internal override void BeginFade() => shown = null;

        internal override void Show(Track? track, float time, float blend)
        {
            var word = track?.WordAt(time) ?? Keyframe.RestWord;
            if (ReferenceEquals(word, shown))
                return;
            shown = word;
            write(meanings.GetValueOrDefault(word.Text, rest));
        }
    }
}
