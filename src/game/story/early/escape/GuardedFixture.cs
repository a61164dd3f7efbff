namespace Vesk.Game;

/// <summary>Something in the emergency area that can be used only once its worker is asleep.</summary>
/// <param name="isLeftOfWorker">Which way he has to turn to catch the player at it.</param>
public abstract class GuardedFixture(bool isLeftOfWorker) : ObjectChekcer
{
    /// <summary>The worker, an <see cref="EmergencyManager"/>.</summary>
    public required Node NPC;

    /// <summary>His rebuke, which calls his DoNotTouch and ends with his EndConversation.</summary>
    public required DialogueTrigger systemTrigger;

    /// <summary>The panel on which it is worked.</summary>
    public required Node UIObject;

    protected override Prompt Prompt => new(ObjectType.bed, 90);

    protected override Node? Opens => UIObject;

    public override void Click()
    {
        if (Quests.EscapeSubQuestNumber == EmergencyStep.WorkerAsleep)
        {
            Use();
            return;
        }
        NPC.Get<EmergencyManager>().isSetLeft = isLeftOfWorker;
        systemTrigger.Start(Node);
    }

    protected virtual void Use()
    {
        Player.SetWorkingMotion(true);
        UIObject.Show();
    }
}
