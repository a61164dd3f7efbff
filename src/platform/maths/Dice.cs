namespace Vesk.Platform;

/// <summary>The game's random source: the same seed plays the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public float Range(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = source.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
