namespace Vesk.Game;

/// <summary>
/// Where the steel lever is locked away. It starts "SteelleverFindConversation", any of whose choices opens the ring lock, so that
/// conversation should offer just one, as its last step.
/// </summary>
public sealed class SteelLeverFinder : ObjectChekcer
{
    /// <summary>The panel that carries the <see cref="RoundPlusGameController"/>.</summary>
    public required Node findGame;

    protected override Prompt Prompt => new(ObjectType.bed, 60);

    protected override bool IsOffered => !findGame.IsLive;

    protected override Node? Opens => findGame;

    public override void Click()
    {
        if (Dialogue.Start("SteelleverFindConversation"))
            Dialogue.ResponseSelected += _ => OpenTheLock();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        findGame.Get<RoundPlusGameController>().OnFindEventHandler += () => Checkpoints.GetSteellever(true);
    }

    protected override void OnPhysicsStep() => Area.Enabled = Quests.AccesscardQuest == QuestState.Active && Quests.SteelLeverCount == 0;

    void OpenTheLock()
    {
        Withdraw();
        findGame.Show();
        Player.SetWorkingMotion(true);
    }
}
