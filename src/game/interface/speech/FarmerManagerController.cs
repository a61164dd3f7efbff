namespace Vesk.Game;

/// <summary>Sends the player to the orchard at the end of the talk in which Rusk gives him work.</summary>
public sealed class FarmerManagerController : GameComponent
{
    bool bDisableObject;

    public void SetDisableObject() => bDisableObject = true;

    public void EndConversation()
    {
        if (!bDisableObject)
            return;
        Checkpoints.fruitQuestStart(true);
        bDisableObject = false;
    }
}
