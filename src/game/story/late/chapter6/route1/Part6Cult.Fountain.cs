namespace Vesk.Game;

// From the residences to the foot of the emergency ladder.
public sealed partial class Part6Cult
{
    const int ChapelChapterRoot = 6;

    /// <summary>Where he leaves the residences.</summary>
    public required Node End_residentialarea;

    /// <summary>
    /// Gives the card of the talk that calls <see cref="movefountain"/>. The drone-book quest starts when it is put away.
    /// </summary>
    public required MemoryCard memoryCard;

    /// <summary>The fountain's backdrop, with the state "night".</summary>
    public required Animator FountainBg;

    /// <summary>Gone by night.</summary>
    public required Node Cloud;

    /// <inheritdoc cref="Cloud"/>
    public List<Node> DroneList = [];

    /// <summary>Night has fallen at the fountain.</summary>
    public bool bNight;

    bool isFountain;
    bool isNight;
    bool isStartLadder;

    public void movefountain()
    {
        isFountain = true;
        boxCollider.Enabled = false;
    }

    public void SetNight() => isNight = true;

    public void StartMoveLadder() => isStartLadder = true;

    IEnumerable<Wait> GoOnToTheFountain()
    {
        memoryCard.WhenViewed(() => Checkpoints.StartDroneBookQuest(true));
        Node.FaceRight();
        yield return Node.WalkTo(End_residentialarea, 5).Done;
        yield return Node.FadeOut().Done;
        Node.Position = Checkpoints.fountain_headmasterPos.Position;
        Node.FaceLeft();
        Node.MakeOpaque();
        boxCollider.Enabled = true;
        MoveWall.Enabled = true;
    }

    IEnumerable<Wait> NightFalls()
    {
        UI.SetScenesChangeViewEnable(SceneTextType.Fountain, Renn, ChapelChapterRoot);
        bNight = true;
        yield return Wait.Seconds(1);
        Cloud.Hide();
        FountainBg.Play("night");
        Pim.Get<Part6FamerFriend>().boxCollider.Enabled = false;
        SetCount(15);
        MoveWall.Enabled = false;
        DroneList.ForEach(drone => drone.Hide());
    }

    IEnumerable<Wait> GoOnToTheLadder()
    {
        TakeControl();
        Player.GunEnd();
        Pim.Get<Part6FamerFriend>().boxCollider.Enabled = false;
        boxCollider.Enabled = false;
        Sable.FaceRight();
        foreach (var climber in (Node[])[Node, Pim, Sable])
        {
            climber.SetFollowing(false);
            SendAhead(climber, Checkpoints.emergencyLadder_End);
        }
        yield return Wait.Seconds(2);
        ReturnToPlayer(2);
    }
}
