namespace Vesk.Game;

/// <summary>
/// The double of Dorrit who sets the box errand in the machine room and then leaves it at x -8. The conversation of his child
/// "NPCController" ends with <see cref="EndConversationEvent"/>.
/// </summary>
public sealed class FactoryManagerEvent_Quest : StoryScript
{
    const float Exit = -8;

    Routine? leaving;

    public void EndConversationEvent()
    {
        Checkpoints.GetFactoryManagerQeust(false);
        AnnounceQuest();
        if (leaving is not { IsRunning: true })
            leaving = Run(Leave());
    }

    IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(1.5f);
        Node.StartWalking();
        yield return Node.HeadLeft(until: () => Node.Position.X < Exit);
        Node.Hide();
    }
}
