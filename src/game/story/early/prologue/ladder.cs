namespace Vesk.Game;

/// <summary>The way down from the deck. Until the ship is hit it answers with the conversation "emptyConversation_No".</summary>
public sealed class ladder : ShipLadder
{
    /// <summary>Where the player arrives in the water.</summary>
    public required Node movePosition;

    protected override Prompt Prompt => new(ObjectType.move, 110);

    protected override (bool Up, bool Down) Leads => (false, true);

    public override void Click()
    {
        if (!Game.isPart0Event)
        {
            Dialogue.Start("emptyConversation_No");
            return;
        }
        Player.JumpAnimation();
        UI.ChangeRoom(RoomPosition.underWater, SceneTextType.underWater, movePosition, part: 0);
        After(ClimbSeconds, () => SetSubmerged(true));
    }
}
