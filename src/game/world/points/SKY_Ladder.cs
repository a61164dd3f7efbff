namespace Vesk.Game;

/// <summary>A ladder that the player climbs with the stick. It serves once, until the next room change.</summary>
public class SKY_Ladder : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.up);

    public override void Click()
    {
        Player.LadderPlayIdle();
        Player.OnlyVertical = true;
        Player.SetFreezeY();
        Game.Player.Position = Game.Player.Position.WithX(Node.Position.X);
        Retire();
        UI.AtNextRebuild(() => Area.Enabled = true);
    }
}
