namespace Vesk.Game;

/// <summary>
/// The way back up, to the gunman. Until the hull is welded it answers with the conversation "emptyConversation_Welding".
/// In the flashbacks it needs no weld, and sets off the hit itself.
/// </summary>
public sealed class ladderWater : ShipLadder
{
    /// <summary>Where the player arrives on deck.</summary>
    public required Node evnetPlayerPos;

    public required ChangeSceneNpc sceneNpc;

    protected override Prompt Prompt => new(ObjectType.move, 0);

    public override void Click()
    {
        if (Game.IsShipFlashback || Dialogue.Store.GetQuest(welding.Quest) == QuestState.Success)
            Run(Climb());
        else
            Dialogue.Start("emptyConversation_Welding");
    }

    IEnumerable<Wait> Climb()
    {
        Status = GameStatus.DO_FORCE;
        UI.SetScenesChangeViewEnable_ShipEvent(SceneTextType.shipEvent, evnetPlayerPos);
        Game.roomPosition = RoomPosition.ship;
        yield return Wait.Seconds(ClimbSeconds);
        SetSubmerged(false);
        if (Game.IsShipFlashback)
        {
            sceneNpc.BrokenEventStart();
            sceneNpc.BrokenEvent();
        }
    }
}
