/*
 * Click starts a conversation chosen by the stored flag isBed, and an answer to checkBed runs
 * OnAnswer, which can lead to Checkpoints.OneDay, to the scratch panel with its Spoons card, or to
 * both.
 */
namespace Vesk.Game;

/// <summary>The player's bunk: he sleeps the first night away here, and later finds the spoon under it.</summary>
public sealed class Bed : ObjectChekcer
{
    public bool isBedItem;

    protected override Prompt Prompt => new(ObjectType.bed, 75);

    public void SetBedItem() => isBedItem = true;

    protected override Node? Opens => UI.ScratchGamePanel;

    public override void Click()
    {
        if (!Dialogue.Store.GetBool("isBed"))
        {
            Dialogue.Start("emptyConversation");
            return;
        }
        Dialogue.Start("checkBed");
        Dialogue.ResponseSelected += OnAnswer;
    }

    void OnAnswer(int choice)
    {
        // Click subscribes only while this flag is true, so false here means that it was cleared
        // since the press.
        if (!Dialogue.Store.GetBool("isBed"))
        {
            Dialogue.ResponseSelected -= OnAnswer;
            Checkpoints.OneDay();
        }
        if (!isBedItem)
            return;
        UI.ScratchGamePanel.Show();
        UI.ScratchGamePanel.Get<ScratchCardGameManager>().SetBackgroundImage(ScratchCardGameManager.CardObject.Spoons);
    }
}
