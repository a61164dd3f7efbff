namespace Vesk.Game;

/// <summary>The brig's terminal, which opens its route's <see cref="Part5CctvGame"/>. Its collider starts switched off.</summary>
public sealed class CCTV : ObjectChekcer
{
    public bool isPart5_1 = true;

    protected override Prompt Prompt => new(ObjectType.cctv, 110);
    protected override Node? Opens => Panel;

    Node Panel => isPart5_1 ? UI.CCTVUI : UI.Part5_2CCTV;

    protected override void OnStart()
    {
        Panel.Get<Part5CctvGame>().OnCompleteQuestEventHandler += CCTV_OnCompleteQuestEventHandler;
        if ((isPart5_1 ? Quests.CCTVQuest : Quests.CCTV_Part5_2) == QuestState.Active)
            Area.Enabled = true;
    }

    public override void Click()
    {
        if (Panel.IsOn)
            return;
        Status = GameStatus.DO_FORCE;
        Panel.Show();
    }

    void CCTV_OnCompleteQuestEventHandler()
    {
        if (isPart5_1)
        {
            Quests.CCTVQuest = QuestState.Success;
            Dialogue.Store.SetQuest("CCTVQuest", QuestState.Success);
        }
        else
        {
            // Done first, or the checkpoint would announce the quest afresh while it replays the record.
            Quests.CCTV_Part5_2 = QuestState.Success;
            Checkpoints.StartPart5_2StartCCTVQuestComplete(false);
            UI.Part5_2Hardware.Get<Part5_2Hardware>().Wall.Hide();
        }
        Retire();
        Effects.SetCompleteGameUI(ObjectName.Part5_cctv);
    }
}
