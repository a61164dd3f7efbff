namespace Vesk.Game;

/// <summary>A picture frame that shows one digit of the gate's code once its three symbols have been entered.</summary>
public sealed class FrameController : ObjectChekcer
{
    public required SymbolGameController SymbolGameController;
    public SymbolGameController.SymbolType symbolType = SymbolGameController.SymbolType.Blue;

    /// <summary>The hidden digit of route 1.</summary>
    public required Graphic Number;

    /// <summary>The hidden digit of route 2.</summary>
    public Graphic? Number_6_2;

    protected override Prompt Prompt => new(ObjectType.door, -100);
    protected override Node? Opens => SymbolGameController.Node;

    public override void Click()
    {
        Status = GameStatus.DO_SOMETHING;
        SymbolGameController.symbolType = symbolType;
        SymbolGameController.Node.Show();
    }

    protected override void OnStart()
    {
        SymbolGameController.OnCompleteEventHandler += Reveal;
        SymbolGameController.OnCloseEventHandler += Game.SetStatusNoting;
        Number.dissolve = 1;
        Number_6_2?.dissolve = 1;
    }

    void Reveal(SymbolGameController.SymbolType solved)
    {
        // The other route's frames hear the same keypad.
        if (solved != symbolType || !IsLive)
            return;
        SymbolGameController.OnCompleteEventHandler -= Reveal;
        Retire();
        SymbolGameController.Node.Hide();
        Sounds.PlaySoundsFx(SoundsType.WIPING);
        if ((Data.isChoiceMember == 2 ? Number_6_2 : Number) is { } digit)
            Run(digit.DissolveTo(0));
    }
}
