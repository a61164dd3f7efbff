namespace Vesk.Game;

/// <summary>
/// Aubel in his chapel. He greets the first visit with the conversation "headmasterConverstaion_Solo", which must give back the
/// camera and the status. His own conversations end with <see cref="EndConversation"/>.
/// </summary>
public sealed class ChapelMasterController : StoryScript
{
    bool bSafe;

    /// <summary>The player has entered the chapel.</summary>
    public void SetStartData()
    {
        if (Quests.strSteeldoorPasswordQuest != QuestState.Unassigned)
            return;
        Status = GameStatus.CONVERSATION;
        Player.SetForceIdle();
        Dialogue.Start("headmasterConverstaion_Solo");
        LookAt(Node, 1f);
    }

    /// <summary>Makes the end of this conversation open the safe's keypad.</summary>
    public void Setsafe() => bSafe = true;

    public override IEnumerable<Node> OpensAfterTalk => [UI.SelectNumberGame];

    public void EndConversation()
    {
        if (!Take(ref bSafe))
            return;
        UI.SelectNumberGame.Show();
        Node.SetTalkable(false);
    }

    public void setEnableBox() => Node.SetTalkable(true);
}
