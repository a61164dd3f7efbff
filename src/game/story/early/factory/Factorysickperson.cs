namespace Vesk.Game;

/// <summary>The worker who collapses at the belt, just right of x -0.5; states "idle" and "sick".</summary>
public sealed class Factorysickperson : StoryScript
{
    const float HelperStop = -0.5f;
    const float BubbleHeight = 130;

    /// <summary>The other workers, who stand still meanwhile.</summary>
    public List<MoveNPC> moveNPCs = [];

    /// <summary>
    /// The co-worker who runs to him from the left; states "forcewalking" and "idle". His child "NPCController" starts switched off,
    /// and its conversation ends with <see cref="EndNPCConversation"/>.
    /// </summary>
    public required Node MoveNPC;

    bool isEvnet = true;

    public void StartSickEvent()
    {
        if (Take(ref isEvnet))
            Run(Collapse());
        else
            MoveNPC.TalkPoint().Show();
    }

    public void SickEventEnd()
    {
        moveNPCs.ForEach(worker => worker.reStart());
        Node.Play("idle");
        MoveNPC.Play("idle");
        MoveNPC.TalkPoint().Hide();
        isEvnet = true;
    }

    /// <summary>Sends the player for the doctor.</summary>
    public void EndNPCConversation()
    {
        if (Quests.FactorydoctorQuest != QuestState.Unassigned)
            return;
        Quests.FactorydoctorQuest = QuestState.Active;
        Dialogue.Store.SetQuest("FactorydoctorQuest", QuestState.Active);
        UI.CheckQuestGuide();
    }

    protected override void OnFrame()
    {
        if (Quests.FactorydoctorQuest == QuestState.Active)
            Node.Play("sick");
    }

    IEnumerable<Wait> Collapse()
    {
        Status = GameStatus.DO_SOMETHING;
        LookAt(Node, 1f);
        moveNPCs.ForEach(worker => worker.Stop());
        yield return Wait.Seconds(1.5f);
        UI.setDialogue(Node, Texts.GetSickMan(0), BubbleHeight, 1f);
        yield return Wait.Seconds(1.5f);
        PlaySound(SoundsType.DoctorEvent);
        Node.Play("sick");

        MoveNPC.FaceRight();
        MoveNPC.Play("forcewalking");
        yield return MoveNPC.HeadRight(until: () => MoveNPC.Position.X > HelperStop, speed: 2);
        MoveNPC.Play("idle");
        UI.setDialogue(MoveNPC, Texts.GetSickMan(1), BubbleHeight, 1f);
        yield return Wait.Seconds(2f);

        LookAtPlayer(1f);
        yield return Wait.Seconds(1f);
        MoveNPC.TalkPoint().Show();
        ReleaseControl();
    }
}
