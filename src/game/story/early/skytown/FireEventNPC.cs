namespace Vesk.Game;

/// <summary>Someone who flees to the left in the broadcast, at a pace of his own. His default state should be a run.</summary>
public sealed class FireEventNPC : GameComponent
{
    public bool isMove = true;
    public float speed = 1;

    Vector2 initPos;
    float pace;

    protected override void OnCreate() => initPos = Node.Position;

    // A pace of his own each time the broadcast starts, not only the first.
    protected override void OnEnable() => pace = speed + Random.Range(0f, 1.5f);

    protected override void OnFrame()
    {
        if (isMove)
            Node.Shift(-pace * Clock.Delta);
    }

    protected override void OnDisable()
    {
        Node.Position = initPos;
    }
}
