namespace Vesk.Game;

/// <summary>The state of the game: who has the controls, where the story stands, the two save records and the player.</summary>
public sealed partial class GameManager : GameComponent
{
    public new required Node Player;
    public required PlayerController playerController;
    public required CameraEffectController cameraEffectController;
    public LightOverlay? lightingManager;

    /// <summary>The chapter roots: the prologue, chapters 1 to 4, then 5 and 6 with the chapel, then 5 and 6 with the union.</summary>
    public List<Node> PartList = [];

    public required Node WorkerManager;
    public required Node CameraPos1;
    public required Node CameraPos2;
    public required CollectEffect SeaWeedEffectController;

    public required Node warehouseManager;
    public required Node ChapelMaster;

    public required CollectEffect FruiteEffectController;
    public required CollectEffect seedEffectController;
    public required Node RuningGame;
    public required MemoryCard memoryCard;

    public required Node FactoryManager;
    public required Node FactoryManagerEvent_1;
    public required Node FactoryManagerEvent_2;
    public required Node FactoryQuest;
    public required Node FactorySickPerson;
    public required Node FactoryDoctor;
    public required Node FarmFriend;
    public required Node LampTownMamanger_Factory;
    public required DialogueTrigger lamptown_trigger;
    public required Collider PharmercyDoor;
    public required Node Part4Ending_LamptownManager;
    public required Node Part4Ending_HardwareStore;
    public required DialogueTrigger Part4_LamptownManagerConversation;
    public required Node ShipGame;

    public VeskData veskData = new();
    public Data data = new();
    public GameStatus gameStatus;
    public RoomPosition roomPosition = RoomPosition.port;
    public EndingType endingType = EndingType.non;

    /// <summary>The number of the last checkpoint reached.</summary>
    public int GameIndex;
    public int PartType;

    /// <summary>A save was made whose indicator waits for the end of the room change.</summary>
    public bool saveInit;
    public bool isLight;
    public bool isReview;
    public bool isChangeLang;
    public bool isJoyStick;

    /// <summary>The talk area that the player entered last.</summary>
    public Node? ConversationPrevObject;

    // Story flags and chore counters that are not saved.
    public bool isPart0Event;
    public bool bStartFactoryFarmerConversation;
    public bool SteelRoomEvent;
    public bool isKillScholl;
    public int HarvestFruitCount;
    public int fullTimeFamerQuestItme_2;
    public int fullTimeFamerQuestItme_3;
    public int fullTimeFamerQuestItme_4;

    public static GameManager Instance => Engine.Current.Scene.First<GameManager>()!;

    protected override int StartOrder => -10;

    protected override void OnStart()
    {
        bStartFactoryFarmerConversation = SteelRoomEvent = false;
        UI.TempBG.Show();
        var hasRunRecord = Load();
        Texts.SetInitData();

        // Without its run record, a saved checkpoint has to rebuild what play would have left there.
        Checkpoints.isResetQuestData = !hasRunRecord;
        Checkpoints.SetInit();
        Checkpoints.isResetQuestData = false;

        Checkpoints.CheckDialogueData();
        followCamera.size = NormalView;
    }

    public void SetGameStatus(GameStatus status) => gameStatus = status;

    public void SetStatusNoting() => gameStatus = GameStatus.NOTING;

    public void ChangeRoom(RoomPosition room) => roomPosition = room;

    /// <summary>Off and on again, so that he leaves the areas he stood in and starts from his first pose.</summary>
    public void SetPlayerPosition(Node Pos)
    {
        Player.Hide();
        Player.Position = Pos.Position;
        Player.Show();
    }

    public void SetPlayerFlip(bool isRight) => Player.LocalScale = new(isRight ? -4 : 4, 4);

    public void SetPlayerWork(bool flag) => playerController.SetWorkingMotion(flag);

    public void TurnLight(bool bTrun)
    {
        if (lightingManager is null)
            return;
        lightingManager.Enabled = isLight = bTrun;
        Engine.Saves.Set(SaveKeys.Light, isLight);
    }

    public void SetPart(int partIndex)
    {
        foreach (var part in PartList.Where(part => part != PartList[partIndex]))
            part.Hide();
        PartList[partIndex].Show();
        SetSeaworkAnim(GameIndex > 7, false);
    }

    /// <summary>Shows the yard's fan broken or mended. Once its lever is pulled it runs, and has shaken the vent loose.</summary>
    public void SetSeaworkAnim(bool flag, bool isRepair)
    {
        var runs = flag && GameIndex != 8;
        UI.pensObject.picture = runs ? UI.PensOn : flag ? UI.PensOff : isRepair ? UI.PensBroken : UI.PensBrokenInit;
        if (UI.seaWorkAnim.Node.IsLive)
            UI.seaWorkAnim.Play(runs ? "On" : "Off");
        UI.VentObject.LocalPosition = runs ? VentOpen : VentShut;
    }

    public void SetEffect(EffectType effectType, Vector2 position) => (effectType switch
    {
        EffectType.seaWeed => SeaWeedEffectController,
        EffectType.fruit => FruiteEffectController,
        EffectType.seed => seedEffectController,
        _ => null,
    })?.Play(position);

    public void SetEscapeShip(int flag)
    {
        data.isEscapeShip = flag;
        SaveData();
    }

    public void ChageLanguage(int index)
    {
        data.language = index;
        Texts.SetInitData();
    }
}
