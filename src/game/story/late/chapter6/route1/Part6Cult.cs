namespace Vesk.Game;

/// <summary>
/// Aubel, who leads route 1 across the top deck with Pim and, from the ladder on, Sable. Every conversation that asks him for a scene
/// must end by calling <see cref="Part6CultEndConversation"/>.
/// </summary>
/// <remarks>
/// His node has a puppet, a <see cref="FollowObject"/>, a child "NPCController", and the states "gun", "shoot" and "shootOne".
/// Sable needs "Gun", "GunShot" and "dead_back"; Pim "gun_ready", "gun_end", "dead" and "boom_dead".
/// </remarks>
public sealed partial class Part6Cult : TopDeckLeader
{
    /// <summary>A wall that travels with him, and keeps the player from getting past before he has been spoken to.</summary>
    public required Collider MoveWall;

    Node Pim => UI.Part6_1FarmFriend;
    Node Sable => UI.Part6_Ememy;

    protected override void OnStart()
    {
        PrepareTheBomb();
        PrepareTheWheelhouse();
    }

    public override IEnumerable<Node> OpensAfterTalk => [UI.GunGameUI];

    public void Part6CultEndConversation()
    {
        if (Take(ref IsEndingSaveBoss))
            SilenceTheWitness();
        if (Take(ref IsEndingKillBoss))
            EndingStart_Kill();
        if (Take(ref isEnding))
            OfferTheGun();
        if (Take(ref isStartHallway_2Quest))
            Run(HoldTheHallway(UI.GunGameUI, GuardGame_Controller, Node));
        if (Take(ref isKillDoorMna))
            Run(SableShootsTheDoorMan());
        if (Take(ref bEndWheelHouse))
            LeaveTheWheelhouse();
        if (Take(ref isKillSet))
            OfferTheLastOfTheCrew();
        if (Take(ref wheelKillEvent))
            Run(SableShootsTheCrew());
        if (Take(ref bMoveBlock))
            GivePushQuest();
        if (Take(ref isFountain))
            Run(GoOnToTheFountain());
        if (Take(ref isNight))
            Run(NightFalls());
        if (Take(ref isStartLadder))
            Run(GoOnToTheLadder());
        if (Take(ref isBoom))
            RunForTheDoor();
    }

    protected override void SetCount(int count) => Game.SetRouteOneCount(count);
}
