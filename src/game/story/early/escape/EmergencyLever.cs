namespace Vesk.Game;

/// <summary>The lever that opens the submarine's dock. Its panel must give back the status and the pose when it closes.</summary>
public sealed class EmergencyLever() : GuardedFixture(isLeftOfWorker: false)
{
    /// <summary>The panel's closing animation. Its end counts as the pull, so only a pulled lever may play it.</summary>
    public required DisablePanelAnimaition panelAnimaition;

    /// <summary>The panel with the <see cref="EmergencyCameraController"/>.</summary>
    public required Node EventPanel;

    /// <summary>The lever as it is seen in the room; it hangs down once pulled.</summary>
    public required Node handle;

    protected override void Use()
    {
        if (UIObject.IsOn)
            return;
        Status = GameStatus.DO_QUEST;
        base.Use();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        panelAnimaition.EndAnimationEventHandler += Pulled;
    }

    protected override void OnPhysicsStep()
    {
        Area.Enabled = !Quests.isEnableEmergency;
        handle.LocalAngle = Quests.isEnableEmergency ? 180 : 0;
    }

    void Pulled()
    {
        Checkpoints.SetEmergencyLever(true);
        Effects.WhenPopUpCloses(EventPanel.Show);
        ExpectShortly(EventPanel, 60);
    }
}
