namespace Vesk.Game;

/// <summary>
/// Four rings of eight sectors: in every sector the first three must add up to the fourth. Each ring prints its row of
/// <see cref="Printed"/> clockwise and calls <see cref="rotateRound"/> with its index; the lever calls <see cref="CheckComplete"/>.
/// The panel has a <see cref="DisablePanelAnimaition"/> and the closing state "RoundPlusBack", which must last over a second.
/// </summary>
public sealed class RoundPlusGameController : Minigame
{
    const int Sectors = 8;

    static readonly int[][] Printed =
    [
        [1, 3, 2, 3, 3, 2, 4, 3],
        [2, 2, 4, 3, 3, 1, 4, 2],
        [4, 5, 4, 6, 5, 5, 6, 5],
        [10, 10, 12, 10, 8, 12, 8, 12],
    ];

    public delegate void OnFind();

    public required Node Round_1;
    public required Node Round_2;
    public required Node Round_3;
    public required Node Round_4;
    public required Image LeverImage;
    public required Picture LeverDisable;

    readonly int[] turns = new int[Printed.Length];

    public event OnFind? OnFindEventHandler;

    public bool bRotate { get; private set; }

    Node[] Rings => field ??= [Round_1, Round_2, Round_3, Round_4];

    /// <summary>The number that a ring now has in a sector.</summary>
    public int NumberAt(int ring, int sector) => Printed[ring][(sector - turns[ring] + Sectors) % Sectors];

    public void rotateRound(int index)
    {
        if (bRotate || IsSolved)
            return;
        bRotate = true;
        turns[index] = (turns[index] + 1) % Sectors;
        Rings[index].RotateTo(-45 * turns[index], 0.2f).Linear().Then(() => bRotate = false);
    }

    public void CheckComplete()
    {
        if (IsSolved)
            return;
        foreach (var ring in Rings)
            ring.Rattle();
        if (Enumerable.Range(0, Sectors).All(AddsUp) && Solve())
            Run(FreeLever());
    }

    public void DisableClick()
    {
        Get<Animator>().Enabled = true;
        Node.Play("RoundPlusBack");
    }

    // Once the panel is in, its animator would only fight the rings.
    protected override void OnCreate() => Get<DisablePanelAnimaition>().StartAnimationEventHandler += () => Get<Animator>().Enabled = false;

    protected override void OnOpened()
    {
        LeverImage.picture = LeverDisable;
        bRotate = false;
        Array.Clear(turns);
        foreach (var ring in Rings)
            ring.RotateTo(0, 0.2f).Linear();
        Get<Animator>().Enabled = true;
    }

    bool AddsUp(int sector) => NumberAt(0, sector) + NumberAt(1, sector) + NumberAt(2, sector) == NumberAt(3, sector);

    IEnumerable<Wait> FreeLever()
    {
        DisableClick();
        yield return Wait.Seconds(1f);
        Engine.Log.Write("성공");
        OnFindEventHandler?.Invoke();
        Player.SetWorkingMotion(false);
    }
}
