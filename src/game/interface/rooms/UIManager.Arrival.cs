namespace Vesk.Game;

// Once the screen is clear again, whatever belongs to the checkpoint and the room begins.
public sealed partial class UIManager
{
    /// <summary>False until the first arrival, which restores a save and so shows no save indicator.</summary>
    public bool bInitload;

    /// <summary>The talk that waits for the next arrival: 1 after a fruitless visit to the emergency area, 2 the escape.</summary>
    public int EmergencyRoomIndex;

    bool FarmFriendIsWaiting => Game.FarmFriend.IsOn && Game.bStartFactoryFarmerConversation;

    /// <summary>Between the doctor's quest and the choice of a companion, the lamp-town manager has a memory card to give.</summary>
    public void CheckFactoryLamptownManager()
    {
        var hasCard = Data is { memoryCard_7: 0, Lamptownbrooch: 1 }
            && Quests is { FactorydoctorQuest: QuestState.Success, FactorySelectMemeber: QuestState.Unassigned };
        FactoryLampTownManager.SetOn(!hasCard);
        FactoryLampTownManagerEvent.SetOn(hasCard);
    }

    void UIManager_OnCompleteChangeEndHandler()
    {
        CheckFactoryLamptownManager();
        SickConversation.Hide();
        DragTutorial.Hide();
        if (Game.GameIndex <= 500)
            Game.FactoryManager.Get<FactoryManagerController>().SetPosition(true);

        switch (Game.GameIndex)
        {
            case < 700: BeginEarlyChapters(); break;
            case < 900: BeginRouteOne(); break;
            default: BeginRouteTwo(); break;
        }
        StartWaitingConversations();

        if (bInitload && Game.saveInit)
            SetSaveUI();
        Game.saveInit = false;
        bInitload = true;
    }

    void StartWaitingConversations()
    {
        if (Here == RoomPosition.Chapel)
        {
            Game.ChapelMaster.Get<ChapelMasterController>().SetStartData();
            Sounds.PlaySoundsFx(SoundsType.Church);
        }
        if (FarmFriendIsWaiting)
        {
            Game.bStartFactoryFarmerConversation = false;
            Game.FarmFriend.StartOwnConversation();
            Sounds.PlaySoundsFx(SoundsType.Suprise);
        }
        if (EmergencyRoomIndex == 0)
            return;
        Player.SetForceIdle();
        if (EmergencyRoomIndex == 2)
            EscapeConversation.Start(EscapeConversation.Node);
        else
            Dialogue.Start("EmergencyNoting");
        EmergencyRoomIndex = 0;
    }

    void ReturnFromFlashbackDive()
    {
        memroyEvent.EffectShip.Show();
        memroyEvent.UnderWater.Hide();
    }

    void BeginCliff(IEnumerable<Wait> scene)
    {
        Game.Player.Get<Collider>().Enabled = true;
        RunLocked(scene);
    }

    void RunLocked(IEnumerable<Wait> scene)
    {
        LockControls();
        Run(scene);
    }

    static void FaceRight(params ReadOnlySpan<Node> people)
    {
        foreach (var person in people)
            person.Face(Side.Right);
    }
}
