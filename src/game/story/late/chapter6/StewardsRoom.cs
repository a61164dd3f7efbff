namespace Vesk.Game;

/// <summary>
/// The way into the Stewards' room on either route: someone walks in ahead and shoots the bodyguard, and the player is brought in
/// after him. The node's own trigger, which lies beyond <see cref="EventPos_1"/>, starts the talk with the Stewards.
/// </summary>
public abstract class StewardsRoom : StoryScript
{
    /// <summary>States "idle" (shut) and "event" (opening).</summary>
    public required Animator DoorAnim;

    /// <summary>States "idle" and "dead".</summary>
    public required Animator BodyGuard;

    /// <summary>Where the gunman stops to fire, and where the player is left standing.</summary>
    public required Node EventPos_1;

    /// <summary>Where the gunman goes on to.</summary>
    public required Node EventPos_2;

    protected abstract Node Gunman { get; }

    public void SetInit() => DoorAnim.Play("idle");

    public void StartEvent()
    {
        DoorAnim.Play("event");
        PlaySound(SoundsType.LeaderRoom_Door);
        Gunman.WalkTo(EventPos_1).Then(() => Run(ShootTheBodyguard()));
        BodyGuard.Play("idle");
        Get<Collider>().Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        Player.SetForceIdle();
        Get<Collider>().Enabled = false;
        MeetTheStewards();
    }

    protected abstract IEnumerable<Wait> ShootTheBodyguard();

    protected abstract void MeetTheStewards();

    protected IEnumerable<Wait> BringThePlayerIn()
    {
        Player.forceMove = true;
        yield return Renn.GlideTo(EventPos_1.Position).Done;
        Player.forceMove = false;
        Player.SetForceIdle();
    }
}
