namespace Vesk.Game;

public sealed partial class CameraEffectController
{
    const float CompletePanelSeconds = 2.5f;

    /// <summary>The quest-complete panel, with an animator and a <see cref="QuestCompleteController"/>.</summary>
    public required Node CompleteGameUI;

    public required QuestGetConroller questGetConroller;

    ObjectName tempName;
    Routine? completion;

    public delegate void OnCloseCompleteUI();

    /// <summary>Raised when the item pop-up has been closed.</summary>
    public event OnCloseCompleteUI? OnCloseCompleteUIEventHandler;

    /// <summary>Announces an item or a finished task. Chores get only the passing panel, so that they do not stop the player.</summary>
    public void SetCompleteGameUI(ObjectName objectName)
    {
        if (objectName is ObjectName.lever or ObjectName.fruit or ObjectName.harvest or ObjectName.seaweed)
        {
            ShowCompletion(objectName);
        }
        else
        {
            questGetConroller.Node.Show();
            questGetConroller.SetData(Texts.setAlert(objectName), UI.setItemIcon(objectName));
            questGetConroller.OnCloseQuestGetControllerEventHandler -= OnPopUpClosed;
            questGetConroller.OnCloseQuestGetControllerEventHandler += OnPopUpClosed;
            tempName = objectName;
        }
        UI.CheckQuestComplete();
    }

    void OnPopUpClosed()
    {
        // First of all, since a listener may open the next pop-up.
        questGetConroller.OnCloseQuestGetControllerEventHandler -= OnPopUpClosed;
        if (tempName != ObjectName.EmergencyLever)
            ShowCompletion(tempName);
        if (tempName == ObjectName.Pens)
            Game.startLeverEvent();
        OnCloseCompleteUIEventHandler?.Invoke();
    }

    void ShowCompletion(ObjectName name)
    {
        var animator = CompleteGameUI.Get<Animator>();
        CompleteGameUI.Show();
        animator.Play("QuestCompleteAnim");
        Sounds.PlaySoundsFx(SoundsType.COMPLETEQUEST);
        CompleteGameUI.Get<QuestCompleteController>().SetData(name);
        completion?.Stop();
        completion = After(CompletePanelSeconds, () => animator.Play("QuestCompleteAnimBack"));
    }
}
