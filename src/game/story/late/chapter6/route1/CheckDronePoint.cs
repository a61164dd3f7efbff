namespace Vesk.Game;

/// <summary>
/// A drone's checkpoint by the fountain; the node is its trigger. Each of its three conversations calls a Set method to say what
/// comes next, and the matching Start method at its end.
/// </summary>
public sealed class CheckDronePoint : StoryScript
{
    /// <summary>The challenge; what follows a failed inspection; what follows a passed one.</summary>
    public required DialogueTrigger CheckDialogue, KillDialogue, SaveDialogue;

    public required DroneBookGame bookGame;

    /// <summary>The drone, with a child "Sensor" (its beam) and the state "attack_idle".</summary>
    public required Node DroneObejct;

    /// <summary>The other checkpoint, which must be passed again after a death here.</summary>
    public required CheckDronePoint near;

    bool isCheck;
    bool isKill;
    bool isSave;

    Collider boxCollider => Get<Collider>();
    Node Beam => DroneObejct.Child("Sensor");
    Node Pim => UI.Part6_1FarmFriend;

    protected override void OnStart() => Beam.Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        isSave = isCheck = isKill = false;
        Player.SetForceIdle();
        Beam.Show();
        CheckDialogue.Start(Node);
        boxCollider.Enabled = false;
    }

    public void SetIsCheck() => isCheck = true;

    public void SetIsKill() => isKill = true;

    public void SetIsSave() => isSave = true;

    public override IEnumerable<Node> OpensAfterTalk => [bookGame.Node];

    public void DroneCheckStart()
    {
        if (!Take(ref isCheck))
            return;
        TakeControl();

        // The checkpoints share one book, so each listens only to its own inspection.
        bookGame.OnCompleteEventHandler -= BookGame_OnCompleteEventHandler;
        bookGame.OnCompleteEventHandler += BookGame_OnCompleteEventHandler;
        bookGame.Node.Show();
        Player.GunStart_Motion();
        Pim.Play("gun_ready");
    }

    public void SaveStart()
    {
        if (!Take(ref isSave))
            return;
        Player.GunEnd();
        Pim.Play("gun_end");
        Beam.Hide();
        ReleaseControl();
    }

    public void KillStart()
    {
        if (Take(ref isKill))
            Run(OpenFire());
    }

    void BookGame_OnCompleteEventHandler(bool isComplete)
    {
        bookGame.OnCompleteEventHandler -= BookGame_OnCompleteEventHandler;
        (isComplete ? SaveDialogue : KillDialogue).Start(Node);
    }

    IEnumerable<Wait> OpenFire()
    {
        TakeControl();
        Beam.Hide();
        DroneObejct.Play("attack_idle");
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.5f);
        Effects.MangaFlash(1);
        Renn.FaceLeft();
        Fell(Renn, jolt: 1);
        Pim.Play("dead");
        yield return Wait.Seconds(1);
        Checkpoints.StartPart6_Fountian(true);
        yield return Wait.Seconds(3);
        near.boxCollider.Enabled = boxCollider.Enabled = true;
        ReleaseControl();
    }
}
