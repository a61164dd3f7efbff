namespace Vesk.Game;

/// <summary>
/// The foreman in the factory hall, who cannot be talked to during the delivery errand.
/// His conversations end with <see cref="EndConversataion"/>.
/// </summary>
public sealed class Part4Manager : StoryScript
{
    /// <summary>The delivery man, whose child "NPCController" opens when the errand begins.</summary>
    public required Node Man;

    bool bStartQuest;

    /// <summary>Makes the end of this conversation start the delivery errand.</summary>
    public void SetQuestEnd() => bStartQuest = true;

    public void EndConversataion()
    {
        if (!Take(ref bStartQuest))
            return;
        Checkpoints.DeliveryManQeustStart(false);
        Man.SetTalkable(true);
    }

    public void StartBarkMan() => UI.setDialogue(Man, "..........", 120, 1.5f);

    protected override void OnPhysicsStep() => Node.SetTalkable(Quests.deliveryManQuest != QuestState.Active);
}
