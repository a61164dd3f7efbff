namespace Vesk.Platform;

/// <summary>The keys the game can tell apart. The number pad's digits and Enter count as the main ones.</summary>
public enum Key
{
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Enter, Backspace, Tab, Escape, Shift,
}

/// <summary>A set of keys, small enough to copy.</summary>
public readonly record struct Keys(ulong Bits)
{
    public bool IsEmpty => Bits == 0;

    public static Keys Of(params ReadOnlySpan<Key> keys)
    {
        var set = default(Keys);
        foreach (var key in keys)
            set = set.With(key);
        return set;
    }

    public bool Has(Key key) => (Bits & 1UL << (int)key) != 0;

    public bool HasAny(params ReadOnlySpan<Key> keys) => (Bits & Of(keys).Bits) != 0;

    public Keys With(Key key) => new(Bits | 1UL << (int)key);

    public Keys Without(Key key) => new(Bits & ~(1UL << (int)key));
}
