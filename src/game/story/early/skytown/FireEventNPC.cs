namespace Vesk.Game;

/// <summary>Someone who flees to the left in the broadcast, at a pace of his own. His default state should be a run.</summary>
public sealed class FireEventNPC : GameComponent
{
    public bool isMove = true;
    public float speed = 1;

    Vector2 initPos;

    protected override void OnCreate()
    {
        speed += Random.Range(0f, 1.5f);
        initPos = Node.Position;
    }

    protected override void OnFrame()
    {
        if (isMove)
            Node.Shift(-speed * Clock.Delta);
    }

    protected override void OnDisable()
    {
        Node.Position = initPos;
        speed = 1;
    }
}
