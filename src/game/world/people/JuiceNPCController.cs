/*
 * Runs a juice order from talk to thanks: isJuiceGame arms it, StartJuiceGame opens the panel
 * through JuiceOrder, and Serve reports the delivery that belongs to this customer.
 */
namespace Vesk.Game;

/// <summary>One of the two customers for whom the player mixes a juice.</summary>
public sealed class JuiceNPCController : GameComponent
{
    public enum JuiceType { npc, varietystore }

    public JuiceType juiceType;
    public bool bJuice;

    public void isJuiceGame() => bJuice = true;

    public override IEnumerable<Node> OpensAfterTalk => [UI.JuiceGamePanel];

    public void StartJuiceGame()
    {
        if (!bJuice)
            return;
        // Disarmed before the order is placed, so a second call does nothing until isJuiceGame
        // arms it again.
        bJuice = false;
        JuiceOrder.Place(UI, Serve);
        Status = GameStatus.DO_QUEST;
    }

    protected override void OnEnable() => bJuice = false;

    void Serve()
    {
        Status = GameStatus.NOTING;
        Effects.WhenPopUpCloses(Thank);
        if (juiceType == JuiceType.varietystore)
            Checkpoints.DeliveryQuestComplete_NPCVarietyStore(true);
        else
            Checkpoints.DeliveryQuestComplete_NPC1(true);
    }

    void Thank() =>
        After(0.05f, () => Dialogue.Start(juiceType == JuiceType.varietystore ? "varietystoreConversationGood" : "starWork_Good"));
}
