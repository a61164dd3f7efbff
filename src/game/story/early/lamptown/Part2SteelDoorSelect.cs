namespace Vesk.Game;

/// <summary>
/// Asks whether to ride the lift: its buttons call <c>Select(0)</c> to ride and <c>Select(1)</c> to stay. Its closing state,
/// "part2SelectBack", must switch it off.
/// </summary>
public sealed class Part2SteelDoorSelect : GameComponent
{
    const int Undecided = -1;
    const int Stay = 1;

    int selectIndex = Undecided;

    public delegate void OnSelect(bool flag);

    /// <summary>Raised once an opening, with true to ride.</summary>
    public event OnSelect? OnSelectHandler;

    public void Select(int index)
    {
        if (selectIndex != Undecided)
            return;
        selectIndex = index;
        Node.Play("part2SelectBack");
        OnSelectHandler?.Invoke(index != Stay);
    }

    protected override void OnEnable() => selectIndex = Undecided;
}
