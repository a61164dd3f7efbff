namespace Vesk.Game;

/// <summary>The factory's engineer, who hands out the terminal quest and takes it back done.</summary>
public sealed class EngineerQuestNPC_1 : GameComponent
{
    public bool isComputerQuest;
    public bool isQuestComplete;

    public void SetComputerQuest() => isComputerQuest = true;

    public void SetCompleteQuest() => isQuestComplete = true;

    public void StartBroken() => Effects.ShipHit();

    public void EndConversationI()
    {
        if (isComputerQuest)
            Checkpoints.ComputerQuestStart(false);
        if (isQuestComplete)
            Checkpoints.ComputerQuestComplete(false);
        isComputerQuest = isQuestComplete = false;
    }
}
