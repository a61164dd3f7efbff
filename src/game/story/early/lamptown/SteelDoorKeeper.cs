namespace Vesk.Game;

/// <summary>
/// Toll, who keeps the steel door until he is lured to the pub. States: "idle", "drinking" and "drunk". His conversations end with
/// <see cref="EnsConversation"/>.
/// </summary>
public sealed class SteelDoorKeeper : StoryScript
{
    const int DrinksToGetDrunk = 3;

    /// <summary>His place in the pub.</summary>
    public required Node PupPos;

    /// <summary>His place at the door.</summary>
    public required Node InitPos;

    bool SetManagerMove;
    bool bGetPassword;

    /// <summary>He agrees to a drink: checkpoint 20 follows the conversation.</summary>
    public void SetMove() => SetManagerMove = true;

    /// <summary>He lets the code slip: checkpoint 23 follows the conversation.</summary>
    public void GetPsssWord() => bGetPassword = true;

    public void Setdrinking() => Node.Play("drinking");

    public void PlayerDrink() => PlaySound(SoundsType.Drink);

    /// <summary>Plays nothing: each drink is his "drinking" state, which <see cref="Setdrinking"/> starts.</summary>
    public void DrinkAnim() { }

    public void EnsConversation()
    {
        if (Take(ref SetManagerMove))
            Checkpoints.GetSteelDoorPasswordQuest_ManangerMove(true);
        if (Take(ref bGetPassword))
            Checkpoints.GetPart2SteelDoorPasswordQuest(true);
    }

    public void SetPopPos() => StandAt(PupPos);

    public void SetInitPos() => StandAt(InitPos);

    protected override void OnEnable()
    {
        StandAt(Quests.steelKeeperPos ? PupPos : InitPos);
        Node.Play(Quests.steelManDrinkCount == DrinksToGetDrunk ? "drunk" : "idle");
    }

    void StandAt(Node place)
    {
        Node.Position = place.Position;
        Node.FaceLeft();
        Node.SetTalkable(true);
    }
}
