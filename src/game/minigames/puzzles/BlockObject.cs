namespace Vesk.Game;

/// <summary>
/// A block on the shelf's board, which slides along its own axis until something stops it. Its object has a button, which it
/// binds itself, and a collider a little smaller than its two cells. Its sensors reach into the next cell and no further,
/// and see only the tag that the blocks and the key share.
/// </summary>
public sealed class BlockObject : GameComponent
{
    const float StepSeconds = 0.1f;

    public enum BoxType { horizontalBox, verticalBox }

    public required BlockGameManager BlockGame;
    public BoxType boxType;

    /// <summary>Looks left, or up.</summary>
    public required Sensor leftSensor;

    /// <summary>Looks right, or down.</summary>
    public required Sensor rightSensor;

    /// <summary>The length of a step.</summary>
    public float margin = 70;

    /// <summary>With both ways free, the next slide goes left or up.</summary>
    public bool bLeft;

    /// <summary>Answers a tap that cannot move it.</summary>
    public List<Call> onStuck = [];

    Vector2 intPos;
    bool startsLeft;

    bool IsHorizontal => boxType == BoxType.horizontalBox;

    public void moveClick()
    {
        if (!BlockGame.IsReady)
            return;
        var goesLeft = ChoosesLeft();
        if (!HasRoom(goesLeft) || (leftSensor.SeesAnything && rightSensor.SeesAnything))
        {
            onStuck.Invoke();
            return;
        }
        Sounds.PlaySoundsFx(SoundsType.BoxSlide);
        bLeft = !goesLeft;
        Run(Slide(goesLeft));
    }

    protected override void OnCreate()
    {
        (intPos, startsLeft) = (Node.LocalPosition, bLeft);
        Get<Button>().Clicked += moveClick;
    }

    protected override void OnDisable()
    {
        Node.PutAt(intPos);
        bLeft = startsLeft;
    }

    /// <summary>Away from whatever it touches; failing that, away from the edge.</summary>
    bool ChoosesLeft()
    {
        if (leftSensor.SeesAnything || rightSensor.SeesAnything)
            return rightSensor.SeesAnything;
        return HasRoom(bLeft) ? bLeft : !bLeft;
    }

    Vector2 Step(bool left) => (IsHorizontal ? -Vector2.UnitX : Vector2.UnitY) * (left ? margin : -margin);

    bool HasRoom(bool left)
    {
        var next = Vector2.Round(Vector2.Abs(Node.LocalPosition + Step(left)));
        return IsHorizontal ? next.X <= 105 : next.Y <= 70;
    }

    IEnumerable<Wait> Slide(bool left)
    {
        BlockGame.isMove = true;
        do
        {
            yield return Node.MoveLocalBy(Step(left), StepSeconds).Linear().Done;
            yield return Wait.Seconds(HasRoom(left) ? StepSeconds : Clock.PhysicsSeconds);
        }
        while (HasRoom(left) && !(left ? leftSensor : rightSensor).SeesAnything);

        BlockGame.isMove = false;
        if (!HasRoom(left))
            BlockGame.CheckKey();
    }
}
