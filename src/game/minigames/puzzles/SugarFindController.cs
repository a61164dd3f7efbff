namespace Vesk.Game;

/// <summary>
/// One sugar box, with a control for each of its four moves. Its ray sensors reach the neighbouring slots and no further;
/// they never see the box's own slot, which is its parent.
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

    void MoveTo(Node? slot)
    {
        if (!SugarGame.isMove || SugarGame.IsSolved || slot is not { Children: [] })
            return;
        SugarGame.isMove = false;
        Node.SetParent(slot);
        Node.MoveLocalTo(Vector2.Zero, 0.5f).Linear().Then(() => SugarGame.isMove = true);
        Sounds.PlaySoundsFx(SoundsType.BoxSlide);
        SugarGame.CheckGame();
    }
}
