namespace Vesk.Game;

/// <summary>Starts a conversation when someone walks in.</summary>
public sealed class TirggerStartConversation : OneShotZone
{
    public string strTag = "player";
    public required DialogueTrigger systemTrigger;

    protected override string FiredBy => strTag;

    protected override void Fire() => Dialogue.Start(systemTrigger.conversation, Node);
}
