namespace Vesk.Game;

/// <summary>
/// A guard of the hallway shoot-out. He has a trigger collider, a kinematic body, and the animation states "run", "idle",
/// "shooting" and "dead".
/// </summary>
public sealed class GuardGame_Guard : GameComponent
{
    public required GuardGame_Controller Controller;

    Node? UiTarget;
    float speed;

    /// <summary>The button that stops him.</summary>
    public int SelectIndex { get; private set; } = -1;

    public bool bMove { get; private set; }

    public void Charge(int direction, Node icon, float pace)
    {
        (SelectIndex, UiTarget, speed, bMove) = (direction, icon, pace, true);
        icon.Show();
        Node.Show();
        Node.StartWalking();
        Node.Play("run");
    }

    public void Halt()
    {
        bMove = false;
        Node.StopWalking();
        UiTarget?.Destroy();
    }

    public void Die()
    {
        Halt();
        Node.Play("dead");
        Node.FaceRight();
        Effects.SetEarthQuake(0.2f);
    }

    protected override void OnPhysicsStep()
    {
        if (bMove)
            Node.Position -= new Vector2(speed * Clock.Delta, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (bMove && other.Node.Tag == "Finish")
            Controller.Overrun(this);
    }
}
