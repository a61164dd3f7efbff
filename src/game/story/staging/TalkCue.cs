namespace Vesk.Game;

/// <summary>
/// A trigger area that starts a conversation as soon as the player stands in it with nothing else going on, once for each visit
/// to its room.
/// </summary>
public sealed class TalkCue : StoryScript
{
    /// <summary>Whose own conversation it is; left out, that of this object's <see cref="DialogueTrigger"/>.</summary>
    public Node? speaker;

    bool isSpent;

    bool IsFreePlay => Status == GameStatus.NOTING && !Dialogue.IsActive && !UI.ScenesChangeView.IsOn && !Effects.questGetConroller.Node.IsOn;

    protected override void OnTriggerStay(Collider other)
    {
        if (isSpent || !IsPlayer(other) || !IsFreePlay)
            return;
        isSpent = true;
        UI.AtNextRebuild(() => isSpent = false);
        (speaker ?? Node).StartOwnConversation();
    }
}
