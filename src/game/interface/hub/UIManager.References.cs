namespace Vesk.Game;

// What the scene hands to the hub. Each panel and room sets its own entries with "extend: UIManager".
public sealed partial class UIManager
{
    /// <summary>Covers the screen until the first room is built.</summary>
    public required Node TempBG;

    /// <summary>Stops every tap.</summary>
    public required Node Block;

    /// <summary>The bag and album buttons.</summary>
    public required Node BottomRect;

    /// <summary>The room name, the quest guide and the settings button.</summary>
    public required Node TopObejct;

    /// <summary>The panels that hide the action buttons while they are open, and that a room change closes.</summary>
    public List<Node> BottomUIList = [];

    /// <summary>The floating action buttons.</summary>
    public List<Node> ButtonCheckerList = [];

    // The interface itself.
    public required Group UIGruop;
    public required Text PositionText;
    public required DialoguePanel DialogueUI;
    public required QuestUpdate questUpdate;
    public required FlashLIghtOnOff FlashLIghtOnOff;
    public required Node ScenesChangeView, DragTutorial, flashLightUI, FIndEffect, DialogueUITemp, bystanderBubble;
    public required Node SaveUI, saveFailedNotice, GetQuestUI, TimeUI, TimerObject, EscapePanel, ReviewPanel;

    // The prologue and chapter 1.
    public required Node Part0Effect, OpeningPanel, Part1Effect, VentObject, GrandfatherBook;
    public required Node makeDronePanel, SeeWeedsQuestPanel, leverGamePanel, VentCrawlGameUI;
    public required Node ScratchGamePanel, ScratchBrokenPartGamePanel, SlideGeGamePanel;
    public required Book weaworkCalenderbook;
    public required Animator seaWorkAnim;
    public required Sprite pensObject;
    public required Picture PensBrokenInit, PensBroken, PensOn, PensOff;

    // Chapter 2.
    public required Node DrinkMan, SteelDoorkeeper, SteerDoorTopPanel;
    public required Node JuiceGamePanel, RadioGame, ChessFindGame, SugarFindGame, SelectNumberGame, SteelDoorPassword;
    public required NPCLamptownLightGame nPCLamptownLightGame;

    // Chapter 3.
    public required Node SeedGameController, FruitGamePanel, RunGamePanel, FamerObject, FireEventPanel, FireEventCamera;

    // Chapter 4 and its exits.
    public required Node FactoryLampTownManager, FactoryLampTownManagerEvent, SickConversation, anchorObject, Submarin;
    public required Node CodeGame, ShipGameLife;
    public required DialogueTrigger EscapeConversation, ShipActor;
    public Node? DoctorObject;

    // Chapter 5.
    public required Node Part5_1FarmFriend, Part5_2Hardware, Part5_2LamptownManager, SearchRoomCameraPos, PartyRoomCameraPos;
    public required Node PartyRoomDrugGame, PartyRoomDrugGame_sleeping, CCTVUI, Part5_2CCTV, MemoryUI;
    public required Node CliffGameUI, OutwallGameUI, SitGameUI;
    public required MemroyEvent memroyEvent;
    public required KitchenDetector kitchenDetector, kitchenDetector_2;

    // Chapter 6.
    public required Node Part6_1FarmFriend, Part6_Cult, Part6_Ememy, Part6_SteelDoorMan;
    public required Node Part6_2Hardware, Part6_2LamptownManager, Part6_2Enmey, Part6_2SteelDoorMan, HeadMaster_Part6_2;
    public required Node GunGameUI, GunGameUI_2, Part6_2GunGame, SewerGame, BoomTimer, Cloud_Part6, StartPart6;
    public required Collider EventPart6, EventColider;
    public required Part6BossRoomEvent BossRoomEvent;
    public required BossRoom_EventPart6_2 BossRoomEvent6_2;
    public required Sprite Part6_BG;
    public required Picture NormalPart6, _NightPart6;
    public List<Node> GunIconList = [], GunIcon2List = [];

    // The endings.
    public required Node EndingPanel, EndingShipPanel, Ending_ShipEscape, Ending_Hidden;
    public required Node Ending_Headmaster, EndingHeadmaster_die, Ending_Hardward_kill, Ending_Hardward_Save;
}
