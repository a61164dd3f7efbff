/*
 * Ends the delivery when clicked: the player gives up the wagon, the dialogue store learns of it,
 * and the spot withdraws and hides.
 */
namespace Vesk.Game;

/// <summary>Where Yara's wagon is delivered.</summary>
public sealed class WagonDstController : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.dstWagon, 0);

    public override void Click()
    {
        Player.SetPlayerWagon(false);
        Dialogue.Store.Set("bCompleteOldFamer", true);
        UI.SetOldFamerQuest(false);
        Withdraw();
        Node.Hide();
        Effects.SetCompleteGameUI(ObjectName.dstWagon);
    }
}
