namespace Vesk.Platform;

/// <summary>A word of a phrase, and the time it takes up, in bars.</summary>
readonly record struct Mark(string Word, double Start, double End, Source Source);

/// <summary>
/// The rhythm of a line of notes or chords. Bars are parted by <c>|</c> and shared evenly among their words; <c>_</c> splits a
/// word's share, <c>-</c> holds the word before, <c>.</c> rests, and a bar that is <c>$name</c> quotes a theme.
/// </summary>
sealed record Phrase(List<Mark> Marks, int Bars)
{
    public static TextValue TextOf(Value value, Binder binder) => binder.Read<TextValue>(value) ?? new(value.Source, ".");

    public static Phrase Read(Value value, Dictionary<string, TextValue> themes, Binder binder)
    {
        var (marks, bars, isResting) = (new List<Mark>(), 0, true);
        foreach (var (bar, source) in BarsOf(TextOf(value, binder), themes, binder))
        {
            var shares = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (shares.Length == 0)
                binder.Faults.Add(source, "a bar is empty; a rest is written \".\"");
            for (var share = 0; share < shares.Length; share++)
            {
                var words = shares[share].Split('_');
                for (var i = 0; i < words.Length; i++)
                    Add(new(words[i], At(i), At(i + 1), source));

                double At(double word) => bars + (share + word / words.Length) / shares.Length;
            }
            bars++;
        }
        return new(marks, bars);

        void Add(Mark mark)
        {
            if (mark.Word != "-")
                isResting = mark.Word == ".";
            if (isResting)
                return;
            if (mark.Word == "-")
                marks[^1] = marks[^1] with { End = mark.End };
            else
                marks.Add(mark);
        }
    }

    /// <summary>The phrase played again and again for so many bars.</summary>
    public IEnumerable<Mark> Filling(int bars) => Enumerable.Range(0, bars / Bars)
        .SelectMany(round => Marks.Select(mark => mark with { Start = mark.Start + round * Bars, End = mark.End + round * Bars }));

    static IEnumerable<(string Bar, Source Source)> BarsOf(TextValue text, Dictionary<string, TextValue> themes, Binder binder) =>
        text.Text.Split('|', StringSplitOptions.TrimEntries).SelectMany(bar =>
            !bar.StartsWith('$') ? [(bar, text.Source)]
            : themes.TryGetValue(bar[1..], out var theme) ? BarsOf(theme, [], binder)
            : binder.Fault<(string, Source)[]>(text, $"there is no theme \"{bar[1..]}\"") ?? [(".", text.Source)]);
}
