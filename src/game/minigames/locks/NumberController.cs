namespace Vesk.Game;

/// <summary>
/// One rotator of the number roulette; its button calls <see cref="MoveObject"/>. A small range sensor stands on each of the
/// four cells it turns. A tile in its right place is tinted red.
/// </summary>
public sealed class NumberController : Component
{
    public delegate void OnNumberComplete();

    public required NumberRouletteGameController gameController;
    public required Sensor Point_LeftTop;
    public required Sensor Point_RightTop;
    public required Sensor Point_RightBottom;
    public required Sensor Point_LeftBottom;
    public int CompleteNumber_leftTop = 1;
    public int CompleteNumber_RightTop = 2;
    public int CompleteNumber_LeftBottom = 4;
    public int CompleteNumber_RightBottom = 5;

    /// <summary>Raised whenever <see cref="bComplete"/> changes.</summary>
    public event OnNumberComplete? OnNumberCompleteEventHandler;

    public bool bComplete { get; private set; }

    /// <summary>Clockwise from the top left.</summary>
    public (Sensor Point, int Target)[] Corners => field ??=
    [
        (Point_LeftTop, CompleteNumber_leftTop),
        (Point_RightTop, CompleteNumber_RightTop),
        (Point_RightBottom, CompleteNumber_RightBottom),
        (Point_LeftBottom, CompleteNumber_LeftBottom),
    ];

    bool IsSettled => !gameController.bMove && Array.TrueForAll(Corners, corner => corner.Point.SeesAnything);

    public void MoveObject()
    {
        if (!IsSettled || gameController.IsSolved)
            return;
        gameController.bMove = true;
        var tiles = Array.ConvertAll(Corners, corner => corner.Point.Nearest!);
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].MoveLocalTo(tiles[(i + 1) % tiles.Length].LocalPosition, 0.5f).Linear().Then(SetFalse);
    }

    public void SetFalse() => gameController.bMove = false;

    protected override void OnEnable() => bComplete = false;

    protected override void OnPhysicsStep()
    {
        if (!IsSettled)
            return;
        var allRight = true;
        foreach (var (point, target) in Corners)
        {
            var tile = point.Nearest!;
            var isRight = int.Parse(tile.Child("text_Number").Get<Text>().Value) == target;
            tile.Get<Graphic>().color = isRight ? Feedback.Lit : Color.White;
            allRight &= isRight;
        }
        if (allRight == bComplete)
            return;
        bComplete = allRight;
        OnNumberCompleteEventHandler?.Invoke();
    }
}
