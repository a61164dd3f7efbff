using System.Diagnostics.CodeAnalysis;

namespace Vesk.Game;

/// <summary>
/// One sugar box, with a control for each of its four moves. Its ray sensors reach the neighbouring slots and no further;
/// they never see the box's own slot, which is its parent. A child named after a move shows only while that move can be made.
/// </summary>
public sealed class SugarFindController : GameComponent
{
    public required SugarGameManager SugarGame;
    public required Sensor Sensor_Left;
    public required Sensor Sensor_Right;
    public required Sensor Sensor_Up;
    public required Sensor Sensor_Down;

    public void Left() => MoveTo(Sensor_Left.Nearest);

    public void Right() => MoveTo(Sensor_Right.Nearest);

    public void Up() => MoveTo(Sensor_Up.Nearest);

    public void Down() => MoveTo(Sensor_Down.Nearest);

    protected override void OnFrame()
    {
        Node.Find(nameof(Left))?.SetOn(CanMoveTo(Sensor_Left.Nearest));
        Node.Find(nameof(Right))?.SetOn(CanMoveTo(Sensor_Right.Nearest));
        Node.Find(nameof(Up))?.SetOn(CanMoveTo(Sensor_Up.Nearest));
        Node.Find(nameof(Down))?.SetOn(CanMoveTo(Sensor_Down.Nearest));
    }

    bool CanMoveTo([NotNullWhen(true)] Node? slot) => SugarGame.isMove && !SugarGame.IsSolved && slot is { Children: [] };

    void MoveTo(Node? slot)
    {
        if (!CanMoveTo(slot))
            return;
        SugarGame.isMove = false;
        Node.SetParent(slot);
        Node.MoveLocalTo(Vector2.Zero, 0.5f).Linear().Then(() => SugarGame.isMove = true);
        Sounds.PlaySoundsFx(SoundsType.BoxSlide);
        SugarGame.CheckGame();
    }
}
