/*
 * Gives conversations their hooks for quest events. Some refresh the quest guide; the others go
 * through HandOver, which pauses the dialogue, listens for the pop-up's closing and shows the
 * item, and the handler resumes the dialogue.
 */
namespace Vesk.Game;

// What conversations call to refresh the quest guide or to hand something over between two lines.
public sealed partial class GameManager
{
    public void GetWarehouseManagerEvent()
    {
        Engine.Log.Write("관리자 이벤트 UI 시작");
        UI.CheckQuestGuide();
        Checkpoints.WarehouseManagerGetQuestSaver();
    }

    public void GetPupOwnerQuest()
    {
        Engine.Log.Write("펍주인 UI 시작");
        UI.CheckQuestGuide();
    }

    public void GetSeaweedJuice()
    {
        Checkpoints.GetSeaweedJuice();
        HandOver(ObjectName.seaweedjuice);
    }

    public void ShowGetBoltText() => HandOver(ObjectName.bolt);

    public void ShowGetSpeacialSeaWeed() => HandOver(ObjectName.speacialseaweed);

    public void ShowFullTimeFarmerAlter() => HandOver(ObjectName.fullTimeFamer);

    public void ShowGetMapAlter() => HandOver(ObjectName.map);

    /// <summary>Holds the conversation until the item's pop-up has been closed.</summary>
    void HandOver(ObjectName item)
    {
        Dialogue.Pause();
        // Removing a handler that is not subscribed does nothing, so this pair leaves exactly one
        // subscription even if an earlier hand-over is still open, and one closing resumes the
        // dialogue once.
        Effects.OnCloseCompleteUIEventHandler -= CameraEffectController_OnCloseCompleteUIEventHandler;
        Effects.OnCloseCompleteUIEventHandler += CameraEffectController_OnCloseCompleteUIEventHandler;
        Effects.SetCompleteGameUI(item);
    }

    void CameraEffectController_OnCloseCompleteUIEventHandler()
    {
        // Unsubscribing keeps pop-ups opened by other code from resuming the dialogue.
        Effects.OnCloseCompleteUIEventHandler -= CameraEffectController_OnCloseCompleteUIEventHandler;
        Dialogue.Resume();
    }
}
