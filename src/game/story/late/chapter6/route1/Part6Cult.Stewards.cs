namespace Vesk.Game;

// The last hallway and the Stewards' room. Whichever the player chooses, the Stewards die and Aubel shoots him.
public sealed partial class Part6Cult
{
    public required GuardGame_Controller GuardGame_Controller;
    public required Part6BossRoomEvent BossRoomEvent;

    /// <summary>In the Stewards' room he follows only this far, and stays behind the player's back.</summary>
    public required Node CultPos;

    bool bStop;
    bool isStartHallway_2Quest;
    bool isEnding;
    bool IsEndingKillBoss;
    bool IsEndingSaveBoss;

    /// <summary>Asks for the fight in the last hallway.</summary>
    public void StartHallway_2Quest() => isStartHallway_2Quest = true;

    /// <summary>Asks for the choice over the Stewards.</summary>
    public void Part6Ending() => isEnding = true;

    /// <summary>He turns his gun on the player, who turns to see it.</summary>
    public void EndingKillEvent()
    {
        AimAtThePlayer();
        Renn.FaceLeft();
    }

    /// <summary>Asks for "The Martyr".</summary>
    public void SetEndingBossKill() => IsEndingKillBoss = true;

    /// <summary>Asks for "The Last Witness".</summary>
    public void SetEndingBossSave()
    {
        IsEndingSaveBoss = true;
        AimAtThePlayer();
    }

    public void EndingStart_Kill() => Run(ShootThePlayer(EndingType.headmaster_kill, UI.Ending_Headmaster));

    protected override void OnPhysicsStep()
    {
        if (Game.roomPosition != RoomPosition.leadersroom)
        {
            bStop = false;
        }
        else if (!bStop && Node.Position.X > CultPos.Position.X && !UI.ScenesChangeView.IsOn)
        {
            bStop = true;
            Node.SetFollowing(false);
            Get<Animator>().SetBool("isRun", false);
            Node.StopWalking();
            Engine.Log.Write("멈춤");

            // A lost duel brings him in again without the room ever changing.
            UI.AtNextRebuild(() => bStop = false);
        }
    }

    protected override IEnumerable<Wait> KillLeaderRoutine()
    {
        yield return Wait.For(ShootBothStewards(BossRoomEvent.Boss1, BossRoomEvent.Boss2, watched: BossRoomEvent.Boss1));
        LookAtPlayer(1);
        yield return Wait.Seconds(1.5f);
        Node.StartOwnConversation();
    }

    protected override IEnumerable<Wait> SaveLeaderRoutine()
    {
        LookAt(Node, 0.5f);
        yield return Wait.Seconds(1);
        Node.Play("shoot");
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.4f);
        LookAt(BossRoomEvent.Boss1, 0.5f);
        Fell(BossRoomEvent.Boss2);
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.4f);
        Fell(BossRoomEvent.Boss1);
        yield return Wait.Seconds(2);
        LookAtPlayer(1);
        yield return Wait.Seconds(1);
        Node.StartOwnConversation();
        Renn.FaceLeft();
    }

    void AimAtThePlayer()
    {
        Node.Play("gun");
        LookAt(Node, 0.5f);
    }

    void SilenceTheWitness()
    {
        PlaySound(SoundsType.VillainEvent);
        Run(ShootThePlayer(EndingType.headmaster, UI.EndingHeadmaster_die));
    }

    IEnumerable<Wait> ShootThePlayer(EndingType ending, Node picture)
    {
        ExpectShortly(picture);
        Node.Play("shootOne");
        PlaySound(SoundsType.gunShot);
        Jolt(0.2f);
        yield return Wait.Seconds(0.2f);
        Player.Dead_2();
        yield return Wait.Seconds(2);
        yield return Wait.For(UI.PlayEnding(ending, picture));
    }
}
