namespace Vesk.Game;

/// <summary>Takes no part in the chapel's safe, whose coins <see cref="SafeBox"/> pays out: a click on it does nothing.</summary>
public sealed class CoinSafeGame : Component
{
    public void Click(int index) { }
}
