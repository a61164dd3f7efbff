namespace Vesk.Game;

/// <summary>A box on the sorting belt, with a trigger collider and a kinematic body.</summary>
public sealed class BoxMove : Component
{
    public float Speed = 50;

    public void HopOff()
    {
        Get<Collider>().Enabled = false;
        Speed = 0;
        Node.JumpLocalTo(Node.LocalPosition + new Vector2(0, 30), height: 2, 0.3f);
        Node.ScaleTo(0, 0.3f).Delay(0.1f).Then(Node.Destroy);
    }

    protected override void OnFrame() => Node.LocalPosition -= new Vector2(Speed * Clock.Delta, 0);
}
