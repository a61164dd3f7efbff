namespace Vesk.Game;

/// <summary>
/// The teacher who sees the intruders and goes to warn his pupils. His node has a trigger and the states "walking" and "dead".
/// The choice ends in the conversation "KillTeacher" or "saveTeacher", which frees the player.
/// </summary>
public sealed class Teacher_Part6 : StoryScript
{
    /// <summary>Waiting this long is sparing him.</summary>
    const float SecondsToDecide = 5;

    /// <summary>Starts at the trigger. It calls <see cref="StartKillQuest"/>, and <see cref="EndConverstaion"/> at its end.</summary>
    public required DialogueTrigger systemTrigger;

    /// <summary>Where he is going; far enough that the choice is over before he gets there.</summary>
    public required Node StudentEndPos;

    /// <summary>The shoot-or-spare panel, whose two buttons call <see cref="isKill"/>.</summary>
    public required Node KillUI;

    /// <summary>Takes his place there if he was spared. It starts switched off, and has the state "dead".</summary>
    public required Node DieTeacher;

    readonly ShootChoice choice = new();
    Tween? sequence;
    bool bStartkill;
    bool isDie;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        Player.SetForceIdle();
        systemTrigger.Start(Node);
        PlaySound(SoundsType.KitchenAlarm);
        Get<Collider>().Enabled = false;
    }

    public void StartKillQuest() => bStartkill = true;

    public void EndConverstaion()
    {
        if (!Take(ref bStartkill))
            return;
        TakeControl();
        choice.Open(KillUI);
        Player.GunStart_Motion();
        Effects.SetGlitch(true);
        Node.Play("walking");
        Node.FaceRight();
        sequence = Node.GlideTo(StudentEndPos.Position).Then(ReachThePupils);
        After(SecondsToDecide, () => isKill(false));
    }

    /// <param name="flag">True to shoot him.</param>
    public void isKill(bool flag)
    {
        if (!choice.TryAnswer())
            return;
        Game.isKillScholl = isDie = flag;
        Effects.SetGlitch(false);
        if (flag)
        {
            Run(ShootHim());
        }
        else
        {
            Player.GunEnd();
            Dialogue.Start("saveTeacher");
        }
    }

    /// <summary>For a conversation in which Pim fires instead.</summary>
    public IEnumerable<Wait> FamerFriendShootRoutine()
    {
        yield return Wait.Seconds(0.5f);
        Fall();
        yield return Wait.Seconds(1);
        Player.GunEnd();
        UI.Part6_1FarmFriend.Play("gun_end");
    }

    IEnumerable<Wait> ShootHim()
    {
        PlayerFires();
        yield return Wait.Seconds(0.2f);
        Fall();
        yield return Wait.Seconds(1);
        Dialogue.Start("KillTeacher");
    }

    void Fall()
    {
        sequence?.Kill();
        Node.FaceLeft();
        Fell(Node, jolt: 0.5f);
    }

    void ReachThePupils()
    {
        if (isDie)
        {
            Node.Play("dead");
            return;
        }
        DieTeacher.Show();
        DieTeacher.Play("dead");
        Node.Hide();
    }
}
