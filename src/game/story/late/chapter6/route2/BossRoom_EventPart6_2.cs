namespace Vesk.Game;

/// <summary>The Stewards' room on route 2: Hadley shoots the bodyguard, and the trigger starts his own conversation.</summary>
public sealed class BossRoom_EventPart6_2 : StewardsRoom
{
    /// <summary>
    /// The Stewards, with the states "dead" and "moveIdle", and a <see cref="FollowObject"/> aimed at Brann but not following.
    /// </summary>
    public required Node Boss_1, Boss_2;

    protected override Node Gunman => UI.Part6_2Hardware;

    protected override IEnumerable<Wait> ShootTheBodyguard()
    {
        Draw(Gunman, "gun");
        yield return Wait.Seconds(0.5f);
        BodyGuard.Play("dead");
        yield return Wait.Seconds(0.1f);
        Gunman.Play("shoot");
        PlaySound(SoundsType.gunShot);
        Jolt(0.4f);
        yield return Wait.Seconds(1);
        Gunman.Play("gunEnd");
        yield return Wait.Seconds(1);
        Gunman.WalkTo(EventPos_2);
        yield return Wait.For(BringThePlayerIn());
        ReturnToPlayer(1);
    }

    protected override void MeetTheStewards()
    {
        Gunman.StartOwnConversation();
        LookAt(Boss_1, 1);
    }
}
