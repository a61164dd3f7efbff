namespace Vesk.Game;

// From the second hallway to the last gate. The union ties people up; only Sable is left to the player.
public sealed partial class Part6_2Hardware
{
    /// <summary>How far behind the player Brann walks, so as not to tread on Hadley.</summary>
    public const float RearMargin = 2.6f;

    /// <summary>Where Hadley and Brann take cover from the duel.</summary>
    public required Node Hallway_2Pos;

    public required Part6_2GunGame gunGame;

    /// <summary>At least four of the crew, with the state "bind". Once they are tied, the conversation "MoveNext_Part6_2" starts.</summary>
    public List<Node> WheelHouseMembers = [];

    /// <summary>Keeps the player from the crew until they are tied.</summary>
    public required Node Wall;

    /// <summary>The area of the <see cref="wheelObject"/>.</summary>
    public required Collider DoorColider;

    bool isStartMoveWheelRoom;
    bool isStartVillanGame;
    bool bStartNPC;
    bool isMoveDoor;

    public void StartMoveWheelRoom() => isStartMoveWheelRoom = true;

    public void StartVillianQuest() => isStartVillanGame = true;

    public void SetCameraWheelMember() => bStartNPC = true;

    public void StartMoveDoor() => isMoveDoor = true;

    /// <summary>At the last gate: Brann comes over to the player, who plays "bind".</summary>
    public void BindStart()
    {
        Brann.SetFollowing(true);
        Aim(Brann, Renn, margin: 0.8f).WhenArrived(() => Renn.Play("bind"));
    }

    void HeadForTheWheelhouse()
    {
        ReleaseControl();
        boxCollider.Enabled = false;
        SetCount(22);
        var follower = Brann.Get<FollowObject>();
        (follower.Margin, follower.isSetMargin) = (RearMargin, true);
    }

    void LeaveHimToSable()
    {
        TakeControl();
        foreach (var companion in (Node[])[Brann, Node])
        {
            companion.SetFollowing(false);
            companion.FaceRight();
            SendAhead(companion, Hallway_2Pos);
        }
        Player.GunStart_Motion();
        gunGame.SetInit();
    }

    IEnumerable<Wait> TieUpTheCrew()
    {
        boxCollider.Enabled = false;
        LookAt(WheelHouseMembers[0], 2);
        yield return Wait.For(CrewCryOut(WheelHouseMembers, Texts.GetWheelHouseEvent2));
        yield return Wait.Seconds(1);
        LookAtPlayer(2);
        yield return Wait.Seconds(2);

        UI.ScenesChangeView.Show();
        Wall.Hide();
        TakeControl();
        yield return Wait.Seconds(1);
        WheelHouseMembers.ForEach(member => member.Play("bind"));
        yield return Wait.Seconds(3);
        Dialogue.Start("MoveNext_Part6_2");
        Node.SetFollowing(true);
        Brann.SetFollowing(true);
    }

    void GetQuestMoveDoor()
    {
        Quests.MoveDoor = QuestState.Active;
        Dialogue.Store.SetQuest("MoveDoor", QuestState.Active);
        AnnounceQuest();
        UI.CheckQuestGuide();
        DoorColider.Enabled = true;
    }
}
