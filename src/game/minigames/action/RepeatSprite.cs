namespace Vesk.Game;

/// <summary>The dream's beach. It starts 120 units to the right of where it is laid out, and the run ends when it is back.</summary>
public sealed class RepeatSprite : GameComponent
{
    const float Length = 120;

    /// <summary>Units a second; negative, since it moves left.</summary>
    public float scrollSpeed = -2;

    Vector2 startPos;
    float deltaTime;

    public bool bEnd { get; private set; }

    protected override void OnCreate() => startPos = Node.Position;

    protected override void OnEnable() => (deltaTime, bEnd) = (0, false);

    protected override void OnFrame()
    {
        if (bEnd)
            return;
        deltaTime += Clock.Delta;
        var left = Math.Max(Length + deltaTime * scrollSpeed, 0);
        Node.Position = startPos + new Vector2(left, 0);
        if (left > 0.5f)
            return;
        Engine.Log.Write("끝");
        Player.SetRun(false);
        bEnd = true;
    }
}
