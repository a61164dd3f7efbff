namespace Vesk.Game;

/// <summary>
/// The patient's ringer, which lures the doctor from his cabinet on either way out of the factory. The conversation of its own
/// <see cref="DialogueTrigger"/> calls <see cref="SetGame"/> to tamper with it, and ends with <see cref="EndConversation"/>.
/// </summary>
public sealed class HospitalRinger : ObjectChekcer
{
    /// <summary>The frequency dial's panel.</summary>
    public new required Node Game;

    bool isGame;

    protected override Prompt Prompt => new(ObjectType.bed, 90);

    protected override bool IsOffered => !Data.RingerGameSuccess;

    protected override Node? Opens => Game;

    public override void Click() => Get<DialogueTrigger>().Start();

    public void SetGame() => isGame = true;

    public void EndConversation()
    {
        if (!isGame)
            return;
        isGame = false;
        Status = GameStatus.DO_QUEST;
        Player.SetWorkingMotion(true);
        Game.Show();
    }

    protected override void OnPhysicsStep() =>
        Area.Enabled = IsOffered && (Quests.FactoryGetPill == QuestState.Active || Quests.EscapeSubQuestNumber != 0);
}
