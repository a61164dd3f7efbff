namespace Vesk.Game;

/// <summary>
/// The vending machine, usable while the player has the sleeping pill and needs a drink to hide it in. Its conversation may call
/// <see cref="GetJuiceUI"/>, and ends with <see cref="EndConversation"/>.
/// </summary>
public sealed class vendingMachine : ObjectChekcer
{
    /// <summary>The panel with the <see cref="SleepingJuiceController"/>.</summary>
    public new required Node Game;

    public required DialogueTrigger systemTrigger;

    bool isStirring;

    /// <summary>The watchman's talk has made it a sleeping drink. The machine goes by the escape's step instead.</summary>
    public bool isSleepingJuice { get; private set; }

    protected override Prompt Prompt => new(ObjectType.bed, 90);

    protected override Node? Opens => Game;

    public override void Click()
    {
        Player.SetWorkingMotion(true);
        systemTrigger.Start(Node);
    }

    /// <summary>Holds the conversation while the juice's pop-up is shown.</summary>
    public void GetJuiceUI()
    {
        Dialogue.Pause();
        Effects.SetCompleteGameUI(ObjectName.EscapeSub2);
        Effects.WhenPopUpCloses(Dialogue.Resume);
    }

    public void SetSleepingJuice() => isSleepingJuice = true;

    public void EndConversation()
    {
        Game.Show();
        isStirring = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var glass = Game.Get<SleepingJuiceController>();
        glass.OnCompleteEventHandler += MixTheDraught;
        glass.OnDisableEventHandler += PutDownTheGlass;
    }

    protected override void OnPhysicsStep() => Area.Enabled = Quests.EscapeSubQuestNumber == EmergencyStep.FindJuice && !isStirring;

    void MixTheDraught()
    {
        // The same panel serves Brann on the staying line.
        if (Quests.EscapeSubQuestNumber is < EmergencyStep.FindJuice or >= EmergencyStep.ServeJuice)
            return;
        base.Game.SetEmergencyStep(EmergencyStep.ServeJuice);
        Data.slpeepingJuice = 1;
        Data.Juice = Data.sleepingpill = Data.FactoryPill = Data.PillRecipe = Data.isChoiceMember = 0;
        base.Game.SaveVeskData();
        Effects.SetCompleteGameUI(ObjectName.SleepingJuice);
        After(EmergencyStep.BannerDelay, () => UI.SetquestUpdate(CheckerType.EscapeSub3));
    }

    void PutDownTheGlass()
    {
        if (isStirring)
            Player.SetWorkingMotion(false);
        isStirring = false;
    }
}
