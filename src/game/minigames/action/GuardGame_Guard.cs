namespace Vesk.Game;

/// <summary>
/// A guard of the hallway shoot-out. He has a trigger collider, a kinematic body, and the animation states "run", "idle",
/// "shooting" and "dead".
/// </summary>
public sealed class GuardGame_Guard : GameComponent
{
    /// <summary>
    /// How far back on the floor a fallen guard lies, behind the line that people walk on, so that whoever comes through afterwards
    /// passes in front of him rather than running over him.
    /// </summary>
    const float FallsBack = 0.34f;

    /// <summary>Further back is a little dimmer, as the hallway's haze takes him.</summary>
    static readonly Color Receded = new(0.8f, 0.78f, 0.82f);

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
        Node.Position += new Vector2(0, FallsBack);
        var body = Node.Get<Graphic>();
        (body.order, body.color) = (Math.Min(body.order, -1), body.color * Receded);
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
