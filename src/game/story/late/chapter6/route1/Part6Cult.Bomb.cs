namespace Vesk.Game;

// The second hallway, where the union catches up and Hadley's bomb goes off. The player has the countdown to reach
// the door; Pim never does.
public sealed partial class Part6Cult
{
    /// <summary>Hadley and Brann, standing where they come in from. Each needs the states "gun", "boom_dead" and "idle".</summary>
    public required Node Hardware, Manager;

    /// <summary>Where Aubel and Sable slip away.</summary>
    public required Node End_StreeingHallway;

    /// <summary>Where the camera watches the blast.</summary>
    public required Node Campos;

    /// <summary>The hallway's backdrop, with the states "boom_start" and "init".</summary>
    public required Animator boomBG;

    /// <summary>The fireball; its node starts switched off.</summary>
    public required Animator Boom_Effect;

    /// <summary>The player has got through the door.</summary>
    public bool isSave;

    Vector2 hardwarePos;
    Vector2 ManangerPos;
    bool isBoom;

    /// <summary>The two walk in; when Hadley arrives, Aubel's own conversation starts.</summary>
    public void MoveHardware()
    {
        Hardware.Show();
        Manager.Show();
        Game.SetCameraTarget(Hardware);
        Run(TheUnionCatchesUp());
    }

    /// <summary>During that conversation: Aubel and Sable leave the others at gunpoint.</summary>
    public void MoveStreeingRoom()
    {
        Pim.SetFollowing(false);
        foreach (var deserter in (Node[])[Node, Sable])
        {
            deserter.SetFollowing(false);
            deserter.FaceRight();
            SendAhead(deserter, End_StreeingHallway);
        }
        Player.GunStart_Motion();
        Pim.Play("gun_ready");
        Hardware.Play("gun");
        Manager.Play("gun");
    }

    /// <summary>Shows the countdown. The player is free only when the conversation ends, so this belongs at its very end.</summary>
    public void BoomStart()
    {
        isBoom = true;
        Pim.TalkPoint().Hide();
        UI.BoomTimer.Show();
    }

    /// <param name="flag">Whether the player got away.</param>
    public void BoomGame(bool flag)
    {
        TakeControl();
        boxCollider.Enabled = false;
        Run(MoveEventRoutine(playerDies: !flag));
    }

    /// <summary>Plays the blast at once, with the player safe.</summary>
    public void MoveEndPlayer() => Run(MoveEventRoutine(playerDies: false));

    void PrepareTheBomb()
    {
        (hardwarePos, ManangerPos) = (Hardware.Position, Manager.Position);
        Hardware.Hide();
        Manager.Hide();
        UI.BoomTimer.Get<BoomTimer>().OnTimerEndEvnetHandler += Part6Cult_OnTimerEndEvnetHandler;
    }

    void RunForTheDoor()
    {
        Player.GunEnd();
        ReleaseControl();
    }

    void Part6Cult_OnTimerEndEvnetHandler()
    {
        // The other route counts down on the same panel.
        if (IsRouteTwo)
            return;
        UI.BoomTimer.Hide();
        BoomGame(isSave);
    }

    IEnumerable<Wait> TheUnionCatchesUp()
    {
        yield return Wait.Seconds(2.2f);
        var mark = Checkpoints.hallway_2_Start.Position;
        Manager.WalkTo(mark - new Vector2(2, 0));
        yield return Hardware.WalkTo(mark).Done;
        Node.StartOwnConversation();
        foreach (var cornered in (Node[])[Pim, Sable, Node, Renn])
            cornered.FaceLeft();
    }

    IEnumerable<Wait> MoveEventRoutine(bool playerDies)
    {
        var distance = Campos.DistanceTo(Renn);
        var beat = Wait.Seconds(distance / 10);
        LookAt(Campos, distance * 0.5f);
        yield return beat;

        Boom_Effect.Node.Show();
        Jolt(1);
        boomBG.Play("boom_start");
        if (playerDies)
            Player.Dead();
        PlaySound(SoundsType.Expolsion_Hallway);
        Pim.Play("boom_dead");
        yield return beat;
        BlowDown(Hardware);
        yield return beat;
        BlowDown(Manager);
        Boom_Effect.Node.Hide();
        if (!playerDies)
            Renn.FadeIn();
        yield return Wait.Seconds(3);

        yield return Wait.For(playerDies ? TryTheHallwayAgain() : ReachTheWheelhouse());
        ReleaseControl();
        boxCollider.Enabled = true;
    }

    IEnumerable<Wait> ReachTheWheelhouse()
    {
        Game.roomPosition = RoomPosition.wheelhouse;
        Checkpoints.StartPart6_steering(true);
        yield return Wait.Seconds(3);
    }

    IEnumerable<Wait> TryTheHallwayAgain()
    {
        Checkpoints.StartPart6_steering_Hallway(true);
        yield return Wait.Seconds(3);
        SendBack(Manager, ManangerPos);
        SendBack(Hardware, hardwarePos);
        boomBG.Play("init");
        Renn.FaceRight();
        Game.SteelRoomEvent = false;
        Pim.TalkPoint().Show();
    }

    void BlowDown(Node victim)
    {
        victim.Face(Campos);
        victim.Play("boom_dead");
    }

    static void SendBack(Node pursuer, Vector2 start)
    {
        pursuer.Play("idle");
        pursuer.Position = start;
        pursuer.FaceRight();
        pursuer.Hide();
    }
}
