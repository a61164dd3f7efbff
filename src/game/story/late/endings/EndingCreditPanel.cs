namespace Vesk.Game;

/// <summary>Rolls the credits upwards, from the top each time the panel is shown.</summary>
public sealed class EndingCreditPanel : GameComponent
{
    const float EndOfRoll = 5000;

    public required Node Content;

    /// <summary>Canvas units a second.</summary>
    public float speed = 1;

    Vector2 initPos;

    protected override void OnCreate() => initPos = Content.LocalPosition;

    protected override void OnEnable() => Content.LocalPosition = initPos;

    protected override void OnFrame()
    {
        if (Content.LocalPosition.Y < EndOfRoll)
            Content.LocalPosition += new Vector2(0, speed * Clock.Delta);
    }
}
