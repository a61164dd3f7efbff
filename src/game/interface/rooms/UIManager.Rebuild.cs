namespace Vesk.Game;

// While the screen is covered the world is made right for the room and the checkpoint. A checkpoint that is restored or retried
// comes through here too, so this also clears away whatever an unfinished scene left behind.
public sealed partial class UIManager
{
    /// <summary>The farm friend has something to say when the player comes out of the school.</summary>
    public bool isSchoolFamrerFrinedConversation;

    Action? atNextRebuild;

    RoomPosition Here => Game.roomPosition;

    /// <summary>Runs once, while the next room change has the screen covered.</summary>
    public void AtNextRebuild(Action restore) => atNextRebuild += restore;

    public void SoundSetting()
    {
        Sounds.StopSoundsFx(SoundsType.MOUSE);
        if (Here.Music(afterFire: Quests.FireQuest == QuestState.Success) is { } track)
            Sounds.ChangeBGM(track);
        if (Here == RoomPosition.vent)
            Sounds.PlaySoundsFx(SoundsType.MOUSE);
        if (Here == RoomPosition.sea)
            Sounds.PlaySoundsFx(SoundsType.SubmarineEngine);
    }

    void UIManager_OnCompleteChangeHandler()
    {
        SoundSetting();
        ClearLeftovers();
        Game.SetPlayerCamera(0.5f);
        Game.SetCameraYmargin(false);
        SetPositionText(Here);
        if (Here.IsLampLit() is { } lit)
            Game.TurnLight(lit);
        CarryPlayerOver();
        Checkpoints.DressForTheStory();
        RestoreFlashLight();

        switch (Game.GameIndex)
        {
            case < 700: StageEarlyChapters(); break;
            case < 900: StageRouteOne(); break;
            default: StageRouteTwo(); break;
        }

        ShowSkyTownCrowd(afterFire: Quests.FireQuest == QuestState.Success);
        if (Here.EntryFacing() is { } side)
            Game.Player.Face(side);
        HoldForGreeting();
    }

    void ClearLeftovers()
    {
        Part6_BG.picture = NormalPart6;
        Cloud_Part6.Show();
        foreach (var leftover in (Node[])[StartPart6, Block, Part6_2Enmey, CliffGameUI, OutwallGameUI, SitGameUI, FIndEffect])
            leftover.Hide();
        Game.ShipGame.Hide();
        ShipGameLife.Hide();
        Checkpoints.Part3InitObjects.ForEach(extra => extra.Hide());
        Effects.SetRain(false);

        Player.SetRatationFreeze();
        Player.OnlyVertical = false;
        Player.bForceLeft = false;
        atNextRebuild?.Invoke();
        atNextRebuild = null;

        UIGruop.alpha = 1;
        disableUI();
        CheckQuestGuide();
        BottomRect.Show();
    }

    void CarryPlayerOver()
    {
        // Switching him off ends his pose and takes him out of every trigger area. On the cliff he keeps both.
        if (Here != RoomPosition.Cliff)
            Game.Player.Hide();
        SteelDoorkeeper.Show();
        PutPlayerAtNextPos();
        if (Here == RoomPosition.submarineroom)
            BoardTheSubmarine();
        if (Here == RoomPosition.sea)
            PutToSea();
        if (m_PartPosition != KeepPart)
            Game.SetPart(m_PartPosition);
        (nextPos, m_PartPosition) = (null, KeepPart);
        TempBG.Hide();
        Game.Player.Show();
    }

    void BoardTheSubmarine()
    {
        anchorObject.Position = Game.FactoryManager.Position = Game.Player.Position;
        var anchorMan = anchorObject.Get<anchorManagerController>();
        anchorMan.SetSubmarin();
        Game.SetCameraTarget(anchorObject, 0.1f);
        anchorMan.SetInitMove();
    }

    void PutToSea()
    {
        Game.ShipGame.Show();
        BottomRect.Hide();
        ShipGameLife.Show();
        Game.SetCameraTarget(Submarin, 0.1f);
        Status = GameStatus.NOTING;
        var voyage = Game.ShipGame.Get<ShipGame>();
        voyage.isStart = true;
        voyage.SetMissile();
        voyage.CompleteGameEventHandler -= UIManager_CompleteGameEventHandler;
        voyage.CompleteGameEventHandler += UIManager_CompleteGameEventHandler;
        Run(ExpectEitherEnding());

        // Either ending picture may follow the voyage the moment it ends: the wreck once the next hit would sink her, since each is a
        // screenful many times over. After the last hit it is made ready for a second more anyway.
        IEnumerable<Wait> ExpectEitherEnding()
        {
            while (Game.ShipGame.IsOn)
            {
                Engine.Canvases.Expect(EndingShipPanel);
                if (voyage.IsSinking)
                    Engine.Canvases.Expect(Ending_ShipEscape);
                yield return Wait.NextFrame;
            }
        }
    }

    void RestoreFlashLight()
    {
        if (Quests.strEnableCopperwire == QuestState.Active)
        {
            if (FlashLIghtOnOff.bTurn)
                Player.SetFlashLight(true);
        }
        else if (Here == RoomPosition.underWater)
        {
            Player.Swiming();
        }
        else
        {
            Player.SetFlashLight(false);
            nPCLamptownLightGame.StartLightOn(false);
        }
    }

    void ShowSkyTownCrowd(bool afterFire)
    {
        Checkpoints.SkyTownNormalNPC.ForEach(person => person.SetOn(!afterFire));
        Checkpoints.SkyTownNormalFireNPC.ForEach(person => person.SetOn(afterFire));
    }

    /// <summary>Keeps the player still where someone is about to speak to him.</summary>
    void HoldForGreeting()
    {
        if (Here == RoomPosition.SearchRoom)
            Status = GameStatus.DO_FORCE;
        if (FarmFriendIsWaiting)
            Status = GameStatus.DO_SOMETHING;
        if (Here == RoomPosition.School && isSchoolFamrerFrinedConversation)
        {
            isSchoolFamrerFrinedConversation = false;
            Dialogue.Start(Game.isKillScholl ? "FamerFriend_KillSchool" : "FamerFriend_SaveSchool");
        }
    }

    // What the two routes stage alike.

    void LockControls() => Status = GameStatus.DO_FORCE;

    Vector2 BesidePlayer(float x) => Game.Player.LocalPosition + new Vector2(x, 0);

    /// <summary>Puts a companion somewhere, visible again if he had gone on ahead.</summary>
    static void Place(Node companion, Vector2 position, bool? follows = null)
    {
        companion.MakeOpaque();
        companion.Position = position;
        if (follows != null)
            companion.SetFollowing(follows.Value);
    }

    void FrameAsUsual() => (Game.followCamera.screenX, Game.followCamera.screenY, Game.followCamera.size) = (0.5f, 0.53f, 5);

    void StageFlashback()
    {
        Effects.SetGrayScale(true);
        Game.TurnLight(false);
        BottomRect.Hide();
    }

    void StepOntoTheLedge()
    {
        Game.Player.Get<Collider>().Enabled = true;
        BottomRect.Hide();
        LockControls();
        Game.Player.Play("edge_idle");
    }
}
