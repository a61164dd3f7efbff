namespace Vesk.Game;

/// <summary>The fan's lever, which opens the lever game once Osk has mended it.</summary>
public sealed class PensObject : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.bed, 75);
    protected override Node? Opens => UI.leverGamePanel;

    protected override bool IsOffered => Dialogue.Store.GetQuest("part1MainQuest") == QuestState.Grantable;

    public override void Click()
    {
        UI.leverGamePanel.Show();
        Withdraw();
        Player.SetWorkingMotion(true);
    }
}
