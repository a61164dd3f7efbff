namespace Vesk.Game;

/// <summary>Consecutive rows of the text table, one for each key, starting at <paramref name="First"/>.</summary>
public sealed record RowRun<TKey>(int First, TKey[] Keys) where TKey : struct, Enum
{
    public int? RowOf(TKey key) => Array.IndexOf(Keys, key) is >= 0 and var offset ? First + offset : null;
}
