/*
 * Stages the scene for checkpoints 900 to 921 and then starts its events, both chosen by
 * Game.GameIndex. StageRouteTwo goes first: it locks the controls where an event is to follow and
 * hands over to chapter 5 (below 910) or chapter 6. Chapter 6 looks up a Lineup, which LineUp
 * applies through PlaceOwner and Place, before a switch adds what is peculiar to the checkpoint.
 * BeginRouteTwo then starts the routines. Both passes read GameIndex, Here and Data afresh, so
 * these must stay the same between them.
 */
using static Vesk.Game.GameManager.RoomPosition;
using static Vesk.Game.Side;

namespace Vesk.Game;

// Chapters 5 and 6 with the hardware-store owner and the lamp-town manager, by checkpoint: what is set up behind the fade, and
// what begins after it.
public sealed partial class UIManager
{
    const float Rear = Vesk.Game.Part6_2Hardware.RearMargin;

    /// <summary>How a companion stands: his distance to the player's right, the way he looks, and whether he comes along.</summary>
    readonly record struct Stance(float At, Side Looks, bool Follows);

    /// <summary>How the two stand in chapter 6. A margin is the distance that the manager keeps from then on.</summary>
    sealed record Lineup(
        Stance Owner, Stance Manager, bool Talks = true, bool ManagerShown = true, bool Wall = false, float? Margin = null);

    /// <summary>
    /// Keyed by checkpoint. A negative distance is to the player's left: at 916 the owner follows
    /// 1.5 to the right, while the manager waits 6.5 to the left, looking right towards the player,
    /// with a margin of 3. Checkpoint 921 has no entry, so its switch case does all the work.
    /// </summary>
    static readonly IReadOnlyDictionary<int, Lineup> Chapter6Lineups = new Dictionary<int, Lineup>
    {
        [910] = new(Follows(1.5f, Left), Waits(2.5f, Left)),
        [911] = new(Follows(-1.5f, Right), Follows(2.5f, Right), ManagerShown: false),
        [912] = new(Follows(1.5f, Left), Waits(5.5f, Left), ManagerShown: false),
        [913] = new(Follows(1.5f, Left), Follows(2.5f, Left), Talks: false),
        [914] = new(Waits(1.5f, Left), Follows(2.5f, Left), ManagerShown: false),
        [915] = new(Follows(1.5f, Left), Follows(2.5f, Left), ManagerShown: false),
        [916] = new(Follows(1.5f, Left), Waits(-6.5f, Right), Margin: 3),
        [917] = new(Waits(-4.5f, Right), Follows(-5.5f, Right), Wall: true, Margin: Rear),
        [918] = new(Follows(-1.5f, Right), Follows(-2.5f, Right), Talks: false, Margin: Rear),
        [919] = new(Follows(-1.5f, Right), Follows(-2.5f, Right), Talks: false, Margin: Rear),
        [920] = new(Waits(1.2f, Right), Follows(-1, Right), Talks: false, Margin: 1),
    };

    /// <summary>
    /// Stands in for the entry of 918 while the door man bars the way: both wait on the player's
    /// right instead of following on his left.
    /// </summary>
    static readonly Lineup FacingTheDoorMan = new(Waits(1.5f, Right), Waits(2.5f, Right), Talks: false, Margin: Rear);

    Part5_2Hardware Chapter5Owner => Part5_2Hardware.Get<Part5_2Hardware>();
    Part6_2Hardware Chapter6Owner => Part6_2Hardware.Get<Part6_2Hardware>();
    /// <summary>
    /// Worked out anew at each use: the lock, the line-up, the manager's pose and the event of 918
    /// all hang on it, and all change once isBindGateKeeper is set.
    /// </summary>
    bool DoorManBarsTheWay => Game.GameIndex == 918 && Here == Part6_steeldoor && !Data.isBindGateKeeper;

    static Stance Follows(float at, Side looks) => new(at, looks, true);

    static Stance Waits(float at, Side looks) => new(at, looks, false);

    void StageRouteTwo()
    {
        if (Game.GameIndex is > 900 and < 921)
            Chapter6Owner.HallwayGuard.ForEach(guard => guard.Hide());
        // Each checkpoint locked here has a routine in BeginRouteTwo, so the player cannot move
        // off before it starts. A new entry needs such a routine too, or something else that gives
        // the controls back.
        if (Game.GameIndex is 901 or 904 or 909 or (>= 911 and <= 914) or 916 || DoorManBarsTheWay)
            LockControls();
        if (Game.GameIndex < 910)
            StageRouteTwoChapter5();
        else
            StageRouteTwoChapter6();
    }

    void StageRouteTwoChapter5()
    {
        switch (Game.GameIndex)
        {
            case 901 or 902:
                Part5_2LamptownManager.Show();
                Place(Part5_2Hardware, BesidePlayer(2));
                break;
            case 903:
                Part5_2LamptownManager.Show();
                Place(Part5_2LamptownManager, BesidePlayer(-2));
                FaceRight(Part5_2LamptownManager);
                PlaceOwner(Part5_2Hardware, Waits(-1, Right));
                Chapter5Owner.boxCollider.Enabled = false;
                break;
            case 904 or 905:
                StandAhead(barTheWay: true);
                break;
            // Checkpoint 906 is staged by room: the prison shares the set-up of 908, under water
            // is the flashback, and the ship needs nothing here because BeginRouteTwo deals with
            // it.
            case 906 when Here == Prison:
            case 908:
                StandAhead(barTheWay: false);
                break;
            case 906 when Here == RoomPosition.underWater:
                StageFlashback();
                break;
            case 907:
                StepOntoTheLedge();
                SendOwnerOnTo(Checkpoints.CliffRoomPos_end);
                break;
            case 909:
                kitchenDetector_2.SetInit();
                SendOwnerOnTo(Checkpoints.KitchenRoomPos_end);
                break;
        }

        void StandAhead(bool barTheWay)
        {
            Part5_2LamptownManager.Show();
            Place(Part5_2LamptownManager, Follows(2.5f, Left));
            // One flag decides both things: at 904 and 905 the owner stays put with his wall up,
            // at 906 and 908 he follows and the wall is down.
            PlaceOwner(Part5_2Hardware, new(1.5f, Left, Follows: !barTheWay));
            Chapter5Owner.boxCollider.Enabled = true;
            Chapter5Owner.Wall.SetOn(barTheWay);
        }

        void SendOwnerOnTo(Node marker)
        {
            Part5_2LamptownManager.Hide();
            // The owner goes to a fixed marker of the checkpoint, not to a spot beside the player,
            // and waits there.
            Place(Part5_2Hardware, marker.Position, follows: false);
        }
    }

    void StageRouteTwoChapter6()
    {
        var checkpoint = Game.GameIndex;
        if (Chapter6Lineups.TryGetValue(checkpoint, out var lineup))
            LineUp(DoorManBarsTheWay ? FacingTheDoorMan : lineup);
        // At 917 the companions stand to the player's left, so he turns to them. At 910 he keeps
        // the way he already faces.
        if (checkpoint > 910)
            Game.Player.Face(checkpoint is 917 or 921 ? Left : Right);
        if (checkpoint is >= 916 and <= 920)
            FrameAsUsual();

        switch (checkpoint)
        {
            case 913:
                Part6_BG.picture = _NightPart6;
                Cloud_Part6.Hide();
                StartPart6.Show();
                break;
            case 918:
                // The two poses have different tests. The manager draws only in the steel-door
                // room with the door man unbound, whereas the door man's pose depends on the
                // binding alone.
                Part6_2LamptownManager.Play(DoorManBarsTheWay ? "gun" : "idle");
                Part6_2SteelDoorMan.Play(Data.isBindGateKeeper ? "event" : "idle");
                break;
            case 919:
                GetBackUp();
                break;
            case 920:
                GetBackUp();
                BossRoomEvent6_2.Boss_1.FadeIn();
                BossRoomEvent6_2.Boss_2.FadeIn();
                break;
            // With no line-up to apply, following, talk and wall are switched off here one by one,
            // or they would carry over from the checkpoint before.
            case 921:
                Status = GameStatus.NOTING;
                BottomRect.Hide();
                Part6_2Hardware.SetFollowing(false);
                Part6_2LamptownManager.SetFollowing(false);
                Chapter6Owner.boxCollider.Enabled = false;
                Chapter6Owner.Wall.Hide();
                break;
        }

        void GetBackUp()
        {
            Game.Player.MakeOpaque();
            Part6_2Hardware.Play("idle");
            Part6_2LamptownManager.Play("idle");
        }
    }

    /// <summary>
    /// Checkpoints without a case, such as 903 or 917, are complete once staged and start nothing.
    /// </summary>
    void BeginRouteTwo()
    {
        switch (Game.GameIndex)
        {
            case 900:
                SetOwnerComingAlong(false);
                Run(Part5_2StartEvent());
                break;
            case 901: Run(Part5_2PartyRoomEvent()); break;
            case 902: SetOwnerComingAlong(true); break;
            case 904: Run(Part5_2prisonEvent()); break;
            case 906 when Here == ship: ReturnFromFlashbackDive(); break;
            case 907: BeginCliff(CliffEventRoutine2()); break;
            case 909: Run(KitchenEventRoutine2()); break;
            case 910: RunLocked(Part6_2StartRoutine()); break;
            case 911: RunLocked(Part6_2SewerStartRoutine()); break;
            case 912: RunLocked(Part6_2LadderEvent()); break;
            case 913: RunLocked(Part6_2LadderEvent_Night()); break;
            case 914: RunLocked(Part6_2Hallway_1()); break;
            case 916: RunLocked(Part6_2Hallway_2()); break;
            // The controls are already locked by StageRouteTwo under the same condition. Once the
            // door man is bound, 918 starts nothing.
            case 918 when DoorManBarsTheWay:
                Game.SetCameraTarget(Part6_2SteelDoorMan, 2);
                Run(EventRoutine_GateKeeper_6_2());
                break;
            case 919: EventColider.Enabled = true; break;
            case 920:
                // StageRouteTwo leaves 920 out of its locks, so the lock has to come here, before
                // the boss event.
                LockControls();
                Game.SetCameraTarget(Part6_2Hardware, 0.2f);
                FaceRight(Part6_2Hardware, Part6_2LamptownManager, Game.Player);
                BossRoomEvent6_2.StartEvent();
                break;
        }

        void SetOwnerComingAlong(bool comes)
        {
            var follower = Part5_2Hardware.Get<FollowObject>();
            follower.Enabled = follower.isFollow = comes;
        }
    }

    void LineUp(Lineup lineup)
    {
        PlaceOwner(Part6_2Hardware, lineup.Owner);
        Chapter6Owner.boxCollider.Enabled = lineup.Talks;
        Chapter6Owner.Wall.SetOn(lineup.Wall);

        Part6_2LamptownManager.SetOn(lineup.ManagerShown);
        // The manager is placed even when hidden, so that he already stands in position when
        // something shows him later.
        Place(Part6_2LamptownManager, lineup.Manager);
        // Without a margin the follower keeps the one it had, so an entry that depends on a
        // certain distance must name it.
        if (lineup.Margin is not { } margin)
            return;
        var follower = Part6_2LamptownManager.Get<FollowObject>();
        (follower.Margin, follower.isSetMargin) = (margin, false);
    }

    void PlaceOwner(Node owner, Stance stance)
    {
        // Checkpoint 900 leaves the chapter 5 owner's FollowObject disabled, so it is enabled
        // before the stance is applied, even for a stance that waits.
        owner.Get<FollowObject>().Enabled = true;
        Place(owner, stance);
    }

    void Place(Node companion, Stance stance)
    {
        // The spot is reckoned from the player, so he must already stand at his place for the
        // checkpoint.
        Place(companion, BesidePlayer(stance.At), stance.Follows);
        companion.Face(stance.Looks);
        companion.StopWalking();
    }
}
