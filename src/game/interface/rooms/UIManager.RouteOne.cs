/*
 * Sets up checkpoints 700 to 899, with StageRouteOne behind the fade and BeginRouteOne once the
 * screen is clear. By the time staging runs the player already stands at his destination, and the
 * companions are placed relative to him or at fixed markers. The placing helpers come in pairs:
 * those with JustPos in their name leave a companion standing, the others make him follow. They
 * also switch colliders on, so a case that wants one off must do so after placing.
 */
using static Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

// Chapters 5 and 6 with the farm friend, by checkpoint: what is set up behind the fade, and what begins after it.
// A bare number is a distance to the player's right.
public sealed partial class UIManager
{
    Part6Cult Headmaster => Part6_Cult.Get<Part6Cult>();
    /// <summary>
    /// True only while he lives and the player is in his room; BeginRouteOne then plays his scene.
    /// </summary>
    bool GateKeeperBarsTheWay => Here == Part6_steeldoor && !Data.isDeadGateKeeper;

    void StageRouteOne()
    {
        // Each of these checkpoints has a scene in BeginRouteOne, and the lock keeps the player
        // still until it starts.
        if (Game.GameIndex is 702 or 706 or 711 or 721)
            LockControls();
        // Chapter 6 starts at 712 and has its own farm friend, Part6_1FarmFriend instead of
        // Part5_1FarmFriend.
        if (Game.GameIndex < 712)
            StageRouteOneChapter5();
        else
            StageRouteOneChapter6();
    }

    void StageRouteOneChapter5()
    {
        var friend = Part5_1FarmFriend.Get<Part5_1FarmFriend>();
        switch (Game.GameIndex)
        {
            case 702 or 703:
                SetPart5FarmerFriend(2);
                break;
            case 704:
                SetPart5FarmerFriend(-0.5f);
                // Must follow the placing, which has just switched this collider on.
                friend.boxCollider.Enabled = false;
                break;
            case 705:
                SetPart5JustPos(2);
                break;
            case 706 or 707:
                SetPart5JustPos(2);
                // Stays up until checkpoint 708 is staged in Prison, which hides it again.
                friend.WallColider.Show();
                break;
            case 708 when Here == Prison:
                SetPart5FarmerFriend(2);
                friend.WallColider.Hide();
                break;
            // Checkpoint 708 spans several rooms: Prison places the friend, the water stages the
            // flashback, and ship ends the dive after the fade.
            case 708 when Here == RoomPosition.underWater:
                StageFlashback();
                break;
            case 709:
                StepOntoTheLedge();
                // A marker's position picks the Vector2 overload, so the friend stands at a fixed
                // spot, not at a distance from the player.
                SetPart5JustPos(Checkpoints.CliffRoomPos_end.Position);
                break;
            case 710:
                Player.SetForceIdle();
                SetPart5FarmerFriend(2);
                break;
            case 711:
                kitchenDetector.SetInit();
                SetPart5JustPos(Checkpoints.KitchenRoomPos_end.Position);
                break;
        }
    }

    void StageRouteOneChapter6()
    {
        switch (Game.GameIndex)
        {
            case 712:
                Status = GameStatus.NOTING;
                SetPart6FarmerFriend(3);
                SetPart6CultJustPos(Checkpoints.residentialarea_start_cult.Position);
                break;
            case 713 when Here == School:
                SetPart6FarmerFriend(-2);
                SetPart6CultJustPos(Checkpoints.fountain_headmasterPos.Position);
                break;
            case 713 when Here == schooIn:
                // Placed directly, since SetPart6FarmerFriend would make him follow.
                Place(Part6_1FarmFriend, BesidePlayer(-1.3f), follows: false);
                Part6_1FarmFriend.StopWalking();
                FaceRight(Part6_1FarmFriend, Game.Player);
                break;
            case 714:
                StageFountain();
                break;
            case 715:
                SetPart6FarmerFriend(-2);
                SetPart6Cult(-2);
                FaceRight(Part6_Cult);
                break;
            // They queue up behind the player: with him at x = 10, the friend stands at 8, the
            // headmaster at 7 and the sniper at 6.
            case 716 or 717:
                Player.SetForceIdle();
                SetPart6FarmerFriend(-2);
                SetPart6Cult(-3);
                SetPart6Enmey(-4);
                FaceRight(Part6_1FarmFriend);
                LineUpWithSniper(Side.Right);
                break;
            // Both stand still, 5 and 7 to the player's left, facing left behind the fade.
            // BeginRouteOne turns them right once the screen is clear.
            case 718:
                Game.SetPlayerCamera(0);
                GoOnWithoutFriend();
                SetPart6CultJustPos(BesidePlayer(-5));
                SetPart6EnmeyJustPos(-7);
                LineUpWithSniper(Side.Left);
                break;
            // Has to come before the plain Part6_steeldoor case below, which would otherwise catch
            // this one as well. There the gatekeeper is thus known to be alive.
            case 719 when Here == Part6_steeldoor && Data.isDeadGateKeeper:
                GoOnWithoutFriend();
                SetPart6Cult(-2);
                SetPart6Enmey(-4);
                FaceRight(Part6_Cult, Part6_Ememy);
                break;
            case 719 when Here == Part6_steeldoor:
                MarchInSilence(headmasterAt: -2);
                // The sniper waits ahead of the player, on his right, not behind him as in the
                // neighbouring cases.
                SetPart6EnmeyJustPos(2);
                LockControls();
                break;
            case 719 when Here == hallway_3:
                MarchInSilence(headmasterAt: -2);
                SetPart6Enmey(-4);
                // A rebuild can follow a restored save, so the pose is taken from the saved flag.
                if (Data.isDeadGateKeeper)
                    Part6_SteelDoorMan.Play("dead");
                break;
            case 720:
                Status = GameStatus.NOTING;
                RecoverFromShootOut();
                MarchInSilence(headmasterAt: -2);
                SetPart6Enmey(-4);
                break;
            case 721:
                RecoverFromShootOut();
                MarchInSilence(headmasterAt: -1.2f);
                // MarchInSilence does not place the sniper, so he is stopped and moved here. He
                // and the headmaster end up 1.2 to either side of the player, with the camera on
                // the sniper.
                Part6_Ememy.SetFollowing(false);
                Part6_Ememy.Position = BesidePlayer(1.2f);
                Game.SetCameraTarget(Part6_Ememy, 0.1f);
                break;
        }
    }

    /// <summary>
    /// Runs after the fade and starts what StageRouteOne prepared. A checkpoint without a case here
    /// leaves the player with the staging alone.
    /// </summary>
    void BeginRouteOne()
    {
        if (Game.GameIndex >= 718)
        {
            FaceRight(Part6_Cult, Part6_Ememy);
            // The wall is on at 718 and switched off from 719 on.
            Headmaster.MoveWall.Enabled = Game.GameIndex == 718;
        }
        switch (Game.GameIndex)
        {
            case 701: Run(Part5_1StartEvent()); break;
            case 702: Run(Part5_1PartyRoomEvent()); break;
            case 706: Run(Part5_prisonEvent()); break;
            case 708 when Here == ship: ReturnFromFlashbackDive(); break;
            case 709: BeginCliff(CliffEventRoutine()); break;
            case 710: Status = GameStatus.NOTING; break;
            case 711: Run(KitchenEventRoutine()); break;
            case 718:
                Part6_Ememy.SetFollowing(false);
                Part6_Cult.SetFollowing(false);
                break;
            // With the gatekeeper dead no case applies, and the player can walk on without a
            // scene.
            case 719 when GateKeeperBarsTheWay:
                Game.SetCameraTarget(Part6_SteelDoorMan, 2);
                Run(EventRoutine_GateKeeper());
                break;
            case 721:
                FaceRight(Game.Player);
                BossRoomEvent.StartEvent();
                break;
        }
    }

    void StageFountain()
    {
        SetPart6FarmerFriend(-2);
        // By night the headmaster is not placed here; the player's movement is listened to
        // instead. By day he stands at the fountain marker.
        if (Headmaster.bNight)
        {
            // Removing the handler first keeps it subscribed once, however often this checkpoint
            // is staged. Removing one that is absent does nothing.
            Player.onMoveEventHandler -= PlayerController_onMoveEventHandler;
            Player.onMoveEventHandler += PlayerController_onMoveEventHandler;
        }
        else
        {
            SetPart6CultJustPos(Checkpoints.fountain_headmasterPos.Position);
        }
        Player.SetForceIdle();
        FaceRight(Game.Player);
    }

    void GoOnWithoutFriend()
    {
        Player.SetForceIdle();
        Part6_1FarmFriend.Hide();
        // With the friend hidden, the headmaster is given the player to follow.
        Part6_Cult.Get<FollowObject>().FollowTarget = Game.Player;
    }

    void LineUpWithSniper(Side side)
    {
        Part6_Cult.Face(side);
        Part6_Ememy.Face(side);
        Part6_Ememy.Child("EnemyTrigger").Hide();
    }

    /// <summary>
    /// Brings the headmaster along without the friend. The sniper is only turned and loses his
    /// trigger, so each caller places him itself.
    /// </summary>
    void MarchInSilence(float headmasterAt)
    {
        GoOnWithoutFriend();
        SetPart6Cult(headmasterAt);
        LineUpWithSniper(Side.Right);
        // SetPart6Cult has just switched this on, so the order matters.
        Headmaster.boxCollider.Enabled = false;
    }

    /// <summary>
    /// Undoes what a broken-off scene may have left: camera framing, a faded player and the
    /// headmaster's pose. It runs before the companions are placed.
    /// </summary>
    void RecoverFromShootOut()
    {
        EventPart6.Enabled = true;
        FrameAsUsual();
        Game.Player.MakeOpaque();
        Part6_Cult.Play("idle");
    }

    void SetPart5FarmerFriend(float pos) => PlaceChapter5Friend(BesidePlayer(pos), follows: true);

    void SetPart5JustPos(float pos) => SetPart5JustPos(BesidePlayer(pos));

    void SetPart5JustPos(Vector2 position) => PlaceChapter5Friend(position, follows: false);

    /// <summary>
    /// Switches the collider on at each placing, so that checkpoint 704, which turns it off, does
    /// not affect later ones.
    /// </summary>
    void PlaceChapter5Friend(Vector2 position, bool follows)
    {
        Place(Part5_1FarmFriend, position, follows);
        Part5_1FarmFriend.Get<Part5_1FarmFriend>().boxCollider.Enabled = true;
    }

    void SetPart6FarmerFriend(float pos)
    {
        Part6_1FarmFriend.Play("idle");
        Place(Part6_1FarmFriend, BesidePlayer(pos), follows: true);
        Part6_1FarmFriend.Get<Part6FamerFriend>().boxCollider.Enabled = true;
    }

    void SetPart6Cult(float pos)
    {
        Place(Part6_Cult, BesidePlayer(pos), follows: true);
        Headmaster.boxCollider.Enabled = true;
        // A following headmaster goes without his wall. SetPart6CultJustPos leaves the wall as it
        // is.
        Headmaster.MoveWall.Enabled = false;
    }

    void SetPart6CultJustPos(Vector2 position)
    {
        Place(Part6_Cult, position, follows: false);
        Headmaster.boxCollider.Enabled = true;
    }

    void SetPart6Enmey(float pos) => Place(Part6_Ememy, BesidePlayer(pos), follows: true);

    /// <summary>
    /// A negative distance puts him to the player's left: -7 with the player at x = 10 gives 3.
    /// </summary>
    void SetPart6EnmeyJustPos(float pos) => Place(Part6_Ememy, BesidePlayer(pos), follows: false);
}
