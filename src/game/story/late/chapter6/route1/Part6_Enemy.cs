namespace Vesk.Game;

/// <summary>
/// Meeting Sable at the ladder, and a look through his rifle's scope. This goes on his child "EnemyTrigger", with a trigger and a
/// <see cref="DialogueTrigger"/> whose conversation calls <see cref="AimGame"/>, and <see cref="EndConversation"/> at its end.
/// </summary>
public sealed class Part6_Enemy : StoryScript
{
    const float SecondsAtTheScope = 10;

    /// <summary>The picture slides against the stick, by up to half a screen.</summary>
    const float Sway = -0.5f;

    public required Joystick variableJoystick;

    /// <summary>Shown while the scope is open. It must cover the walking joystick, since nothing else holds the player still.</summary>
    public required Node AnimObject;

    bool isAimGame;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        Get<DialogueTrigger>().Start(Node);
        Player.SetForceIdle();
        PlaySound(SoundsType.VillainEvent);
        Get<Collider>().Enabled = false;
    }

    protected override void OnPhysicsStep() => Effects.SetSniperValue(Sway * variableJoystick.Horizontal, Sway * variableJoystick.Vertical);

    public void AimGame() => isAimGame = true;

    public void EndConversation()
    {
        if (Take(ref isAimGame))
            Run(LookThroughTheScope());
    }

    IEnumerable<Wait> LookThroughTheScope()
    {
        AnimObject.Show();
        Player.GunStart_Motion();
        Effects.SetSniper();
        Game.SetRouteOneCount(16);
        yield return Wait.Seconds(SecondsAtTheScope);
        Effects.UnSetSniper();
        yield return Wait.Seconds(0.5f);
        UI.Part6_Cult.StartOwnConversation();
        yield return Wait.Seconds(2);
        AnimObject.Hide();
    }
}
