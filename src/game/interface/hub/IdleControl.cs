namespace Vesk.Game;

/// <summary>Fades its group out of the picture while Renn cannot be moved, so that scenes and conversations have the screen.</summary>
public sealed class IdleControl : GameComponent
{
    /// <summary>Never quite nothing: a group with no alpha cannot be touched, and a stick held through a scene should work after it.</summary>
    const float Faded = 0.01f;

    const float FadeSeconds = 0.3f;

    protected override void OnFrame()
    {
        var group = Get<Group>();
        var wanted = Status == GameStatus.NOTING && !Dialogue.IsActive ? 1 : Faded;
        group.alpha = Maths.MoveTowards(group.alpha, wanted, Clock.Delta / FadeSeconds);
    }
}
