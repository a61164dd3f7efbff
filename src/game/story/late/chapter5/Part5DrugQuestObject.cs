namespace Vesk.Game;

/// <summary>The ballroom's bar, where the route's drink is mixed. It can be used only while that quest is running.</summary>
public sealed class Part5DrugQuestObject : ObjectChekcer
{
    public bool isPart5_1 = true;

    /// <summary>What is said after a wrong mix, on route 1 and on route 2.</summary>
    public required DialogueTrigger systemTrigger, systemTrigger_5_2;

    protected override Prompt Prompt => new(ObjectType.bed, 75);

    Node Panel => isPart5_1 ? UI.PartyRoomDrugGame : UI.PartyRoomDrugGame_sleeping;
    ref string Quest => ref isPart5_1 ? ref Quests.PartyroomQuest : ref Quests.PartyroomQuest5_2;

    protected override void OnPhysicsStep() => Area.Enabled = Quest == QuestState.Active;

    protected override Node? Opens => Panel;

    public override void Click()
    {
        if (!Panel.IsOn)
            Run(Mix());
        Player.SetWorkingMotion(true);
    }

    IEnumerable<Wait> Mix()
    {
        var game = Panel.Get<PartroomDrugGame>();
        Status = GameStatus.DO_QUEST;
        Panel.Show();
        game.OnCompleteEventHander += Check;

        // Finished or abandoned, nothing of the attempt may outlast the panel.
        yield return Wait.Until(() => !game.Node.IsOn);
        game.OnCompleteEventHander -= Check;
        Player.SetWorkingMotion(false);
        if (Status == GameStatus.DO_QUEST)
            Status = GameStatus.NOTING;
    }

    void Check(bool flag)
    {
        Panel.Get<PartroomDrugGame>().OnCompleteEventHander -= Check;
        if (!flag)
        {
            (isPart5_1 ? systemTrigger : systemTrigger_5_2).Start();
            return;
        }
        Retire();
        Quest = QuestState.Success;
        Dialogue.Store.SetQuest(isPart5_1 ? "PartyroomQuest" : "PartyroomQuest5_2", Quest);
        Effects.SetCompleteGameUI(isPart5_1 ? ObjectName.PartyRoomDrug : ObjectName.Sleeping);
    }
}
