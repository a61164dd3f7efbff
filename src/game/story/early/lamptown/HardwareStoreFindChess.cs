namespace Vesk.Game;

/// <summary>The picture in Hadley's store that hides Osk's chess piece. It can be searched until the piece is taken.</summary>
public sealed class HardwareStoreFindChess : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.bed, 75);
    protected override Node? Opens => UI.ChessFindGame;

    protected override bool IsOffered => Quests.ChessQuestIndex == 0;

    public override void Click() => UI.ChessFindGame.Show();

    // When Brann's time runs out, the piece goes back into the wall with everything else.
    protected override void OnPhysicsStep() => Area.Enabled = IsOffered;
}
