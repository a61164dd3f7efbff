namespace Vesk.Game;

/// <summary>A box that rides left until it meets a trigger tagged "BoxExit". It needs a collider and a kinematic body.</summary>
public sealed class MachineRoomBox : GameComponent
{
    public float Speed = 1;

    protected override void OnFrame() => Node.LocalPosition -= new Vector2(Speed * Clock.Delta, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "BoxExit")
            Node.Hide();
    }
}
