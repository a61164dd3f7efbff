namespace Vesk.Game;

/// <summary>
/// The emergency locker's grid of numbered tiles, put in order by turning blocks of four.
/// The panel's animator has the closing state "EmergencyLockGameOff".
/// </summary>
public sealed class NumberRouletteGameController : Minigame
{
    public delegate void OnFind();

    public required List<NumberController> numberControllers;

    /// <summary>The tiles, laid out scrambled under one parent. Each has a graphic, a collider and a child "text_Number".</summary>
    public required List<Node> NumberList;

    /// <summary>Hints that go once a block is first completed.</summary>
    public List<Node> TutorialList = [];

    List<Vector2> initPos = [];

    public event OnFind? OnFindEventHandler;

    /// <summary>A block is turning.</summary>
    public bool bMove { get; set; }

    protected override void OnCreate()
    {
        initPos = NumberList.ConvertAll(tile => tile.LocalPosition);
        foreach (var rotator in numberControllers)
            rotator.OnNumberCompleteEventHandler += Judge;
    }

    protected override void OnOpened()
    {
        bMove = false;
        TutorialList.SetAllOn(true);
        foreach (var (tile, home) in NumberList.Zip(initPos))
            tile.PutAt(home);
    }

    protected override void OnClosed() => Player.SetWorkingMotion(false);

    void Judge()
    {
        TutorialList.SetAllOn(false);
        if (!numberControllers.TrueForAll(rotator => rotator.bComplete) || !Solve())
            return;
        Engine.Log.Write("번호 찾기 성공");
        OnFindEventHandler?.Invoke();
        Node.Play("EmergencyLockGameOff");
    }
}
