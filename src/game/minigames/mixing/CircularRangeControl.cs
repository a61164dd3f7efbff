namespace Vesk.Game;

/// <summary>
/// The dial that stirs a drink, a tenth for each full turn clockwise. Its area's pointer calls are
/// <c>DragOnCircularArea(false)</c> on a drag and <c>DragOnCircularArea(true)</c> on release.
/// </summary>
public sealed class CircularRangeControl : Component
{
    const int FullTurn = 360;
    const int HalfTurn = 180;
    const int CommitStep = 10;

    /// <summary>Within this many degrees of the top, the value is the top.</summary>
    const int Snap = 10;

    public enum CircularType { juice, drug }

    public enum State { NOT_DRAGGING, DRAGGING }

    public CircularType circularType;
    public SleepingJuiceController? juiceController;
    public PartroomDrugGame? drugGame;

    /// <summary>The dial's centre.</summary>
    public required Node Origin;

    /// <summary>The arc, filled clockwise from the top.</summary>
    public required Image ImageSelected;

    /// <summary>A handle at the top, which goes round with the value.</summary>
    public Node? knob;

    /// <summary>Shows the step.</summary>
    public required Text Angle;

    /// <summary>Keeps a drag from turning back over the top.</summary>
    public bool DeltaChanges = true;

    /// <summary>Steps to a turn.</summary>
    public int Scale = 10;

    /// <summary>The value has been at the start since the last commit.</summary>
    bool bSet;

    /// <summary>Whole degrees, clockwise from the top.</summary>
    public int CurrentValue { get; private set; }

    public State CircularButtonState { get; private set; }

    StirredDrink Drink => circularType == CircularType.juice ? juiceController! : drugGame!;
    int Step => Scale * CurrentValue / FullTurn;

    public void DragOnCircularArea(bool isClick)
    {
        var endsDrag = isClick && CircularButtonState == State.DRAGGING;
        CircularButtonState = isClick ? State.NOT_DRAGGING : State.DRAGGING;
        Drink.DragJuice(!isClick);
        if (!endsDrag)
            TurnTo(PointedValue(), isDragging: !isClick);
    }

    int PointedValue()
    {
        var arm = Engine.Pointer.Position - Origin.Position;
        var fromTop = (int)float.RadiansToDegrees(MathF.Atan2(Math.Abs(arm.X), arm.Y));
        return (arm.X > 0 ? fromTop : FullTurn - fromTop) switch
        {
            > FullTurn - Snap => FullTurn,
            < Snap => CurrentValue == FullTurn ? FullTurn : 0,
            var value => value,
        };
    }

    void TurnTo(int value, bool isDragging)
    {
        // A quick hand is never seen exactly at the top, only on either side of it.
        var reachesTop = value == FullTurn && CurrentValue is > HalfTurn and < FullTurn;
        var crossesTop = isDragging && (reachesTop || CurrentValue - value > HalfTurn);
        var turnsBack = isDragging && DeltaChanges && CurrentValue == 0 && value > 270;
        CurrentValue = turnsBack ? 0 : value;

        if (crossesTop || (Step == CommitStep && bSet))
        {
            (CurrentValue, bSet) = (0, false);
            Drink.SetJuice();
        }
        else if (Step == 0)
        {
            bSet = true;
        }
        Angle.Value = $"{Step}";
        ImageSelected.fillAmount = (float)CurrentValue / FullTurn;
        knob?.LocalAngle = -CurrentValue;
    }
}
