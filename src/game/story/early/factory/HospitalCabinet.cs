namespace Vesk.Game;

/// <summary>
/// The medicine cabinet. Its first conversation, in which the doctor objects, opens with <see cref="StartConversation"/>; the second,
/// once he is lured away, calls <see cref="GetDrug"/>. Both end with <see cref="Endconversation"/>.
/// </summary>
public sealed class HospitalCabinet : ObjectChekcer
{
    /// <summary>Where the camera looks while the doctor objects.</summary>
    public required Node Target;

    public required DialogueTrigger systemTrigger;
    public required DialogueTrigger systemTrigger_success;

    /// <summary>The <see cref="PharmarcyRecipeController"/>, which turns up with the pills.</summary>
    public Node? RecepiObject;

    protected override Prompt Prompt => new(ObjectType.bed, 110);

    public override void Click()
    {
        if (Data.RingerGameSuccess)
            systemTrigger_success.Start();
        else
            systemTrigger.Start(Node);
        Player.SetWorkingMotion(true);
    }

    public void StartConversation()
    {
        Player.SetWorkingMotion(true);
        Status = GameStatus.CONVERSATION;
        Game.SetCameraTarget(Target, 0.5f);
    }

    public void Endconversation()
    {
        Status = GameStatus.NOTING;
        Game.SetPlayerCamera(0.5f);
        Player.SetWorkingMotion(false);
    }

    /// <summary>Hands out whichever medicine the player has come for, if any.</summary>
    public void GetDrug()
    {
        if (Quests.EscapeSubQuestNumber == EmergencyStep.FindPill && Data.RingerGameSuccess)
            TakeSleepingPill();
        if (Quests.FactoryGetPill == QuestState.Success)
            TakeFactoryPills();
    }

    protected override void OnPhysicsStep() => Area.Enabled = Data.sleepingpill == 0 && Data.FactoryPill == 0;

    void TakeSleepingPill()
    {
        Game.SetEmergencyStep(EmergencyStep.FindJuice);
        After(EmergencyStep.BannerDelay, () => UI.SetquestUpdate(CheckerType.EscapeSub2));
        Data.sleepingpill = 1;
        Game.SaveData();
        Player.SetWorkingMotion(false);
        Effects.SetCompleteGameUI(ObjectName.EscapeSub1);
    }

    void TakeFactoryPills()
    {
        Data.FactoryPill = 1;
        RecepiObject?.Show();
        Game.SaveData();
        Dialogue.Store.SetQuest("FactoryGetPill", Quests.FactoryGetPill);
        UI.CheckQuestGuide();
        Effects.SetCompleteGameUI(ObjectName.FactoryGetPill);
        Player.SetWorkingMotion(false);
    }
}
