/*
 * Conversation steps only raise flags here, and EndConversation turns the raised ones into
 * checkpoint calls or a juice order. A flag must therefore be raised before the talk ends to count
 * for that talk.
 */
namespace Vesk.Game;

/// <summary>The pub owner. Her conversations arm quest steps, which are taken when the talk ends.</summary>
public sealed class PopOwnerController : GameComponent
{
    public bool bEndDeliverly;
    public bool bSpeacialSeaweedQuestStart;
    public bool bSpeacialSeaweedQuestComplete;
    public bool bDeliverlyGame;

    public void EndDeliverlyQuest() => bEndDeliverly = true;

    public void SetSpeacialSeaweedQuestStart() => bSpeacialSeaweedQuestStart = true;

    public void SetEndSpeacialSeaweedQuest() => bSpeacialSeaweedQuestComplete = true;

    public void SetDeliverlyGame() => bDeliverlyGame = true;

    public override IEnumerable<Node> OpensAfterTalk => [UI.JuiceGamePanel];

    public void EndConversation()
    {
        if (bEndDeliverly)
            Checkpoints.DeliveryQuestComplete(true);
        if (bSpeacialSeaweedQuestStart)
            Checkpoints.SetSpeacialSeaweedQuest(false);
        if (bSpeacialSeaweedQuestComplete)
            Checkpoints.SetEndSpeacialSeaweedQuest(true);
        // MakeDrinkComplete is handed over as a callback, so it runs when the order invokes it.
        if (bDeliverlyGame)
            JuiceOrder.Place(UI, () => Checkpoints.MakeDrinkComplete(true));
        // Cleared together, so a later talk that arms nothing does not repeat these steps.
        bEndDeliverly = bSpeacialSeaweedQuestStart = bSpeacialSeaweedQuestComplete = bDeliverlyGame = false;
    }
}
