namespace Vesk.Game;

/// <summary>One tile of the drone puzzle. It binds its object's button itself, and turns a quarter anticlockwise at each tap.</summary>
public sealed class PuzzleController : GameComponent
{
    public delegate void PuzzleEvent();

    /// <summary>Raised at the end of each turn.</summary>
    public event PuzzleEvent? onPuzzleEventHandler;

    /// <summary>It is turning, or locked because the puzzle is solved.</summary>
    public bool bStart { get; set; }

    public int GetAngle() => (int)MathF.Round(Game.WrapAngle(Node.LocalAngle));

    public void ClickPuzzle()
    {
        if (bStart)
            return;
        bStart = true;
        Node.RotateBy(90, 0.2f).Linear().Then(() =>
        {
            bStart = false;
            onPuzzleEventHandler?.Invoke();
        });
    }

    protected override void OnCreate() => Get<Button>().Clicked += ClickPuzzle;

    protected override void OnEnable() => Node.LocalAngle = 90 * Random.Range(0, 4);

    protected override void OnDisable()
    {
        Node.KillTweens();
        bStart = false;
    }
}
