/*
 * Describes the quest panel's content for each guide key. SetItem calls PageOf with the key and
 * gets a Page: the kind that selects title and note, the goals for the rows, and sometimes an
 * extra picture or a borrowed title. Goals are worked out from the dialogue store, Quests and Data
 * at the time of the call, so an open panel does not change until SetItem runs again. The Escape
 * key goes on to EscapePage, which picks the page by the stage of the escape.
 */
using static Vesk.Game.languageController.ObjectName;
using static Vesk.Platform.QuestState;
using Kind = Vesk.Game.QuestCheckerController.CheckerType;

namespace Vesk.Game;

public sealed partial class QuestCheckerController
{
    /// <summary>
    /// Keys are matched exactly, capitals included, and a key without an arm gives null, on which
    /// SetItem leaves the panel alone. A page may hold up to four goals, since SetItem has four
    /// rows and would not show a fifth. Counted goals use a threshold: with seaweedCount at 4 the
    /// row is plain, at 5 it is struck through. Goals given no second argument, such as fire, stay
    /// plain. An Extra must be JuiceRecipe or SteelDoorPassword to be shown. Both ccvt keys share a
    /// title and note but read different quest states.
    /// </summary>
    Page? PageOf(string key) => key switch
    {
        "part0" => new(Kind.part0, [new(part0, Dialogue.Store.GetQuest("Part0Quest") == Success)]),

        "seaweed" => new(Kind.seaweed, [new(seaweed, Count("seaweedCount") >= 5)]),
        "oldman" => new(Kind.OldMan,
        [
            new(Spoon, Count("leverQuestItem_1") != 0),
            new(stringLine, Count("leverQuestItem_2") != 0),
            new(Brokenparts, Count("leverQuestItem_3") != 0),
        ]),

        "lamptownmanager" => new(Kind.LampTownManager,
        [
            new(Radio, Quests.ManagerQuestItem_Radio != 0),
            new(bolt, Quests.ManagerQuestItem_Bolt != 0),
            new(seaweedjuice, Quests.ManagerQuestItem_SeeweedJuice != 0),
        ]),
        "popowner" => new(Kind.PopOwner,
            [new(delivery_1, Quests.delivery_NPC1 != 0), new(delivery_2, Quests.delivery_varietystore != 0)], Extra: JuiceRecipe),
        "speacialseaweed" => new(Kind.PopOwnerMain,
        [
            new(sugar, Quests.PopOwnerQuest_Sugar != 0),
            new(skyvinegar, Quests.PopOwnerQuest_SKyV != 0),
            new(speacialseaweed, Quests.PopOwnerQuest_SpeacialSeaweed != 0),
        ], Title: Kind.PopOwner),
        "chess" => new(Kind.OldManchess, [new(Chess, Quests.ChessQuestIndex != 0)]),
        "copperwire" => new(Kind.Copper, [new(Copper, Quests.CopperWireIndex != 0)]),
        "steeldoorpassword" => new(Kind.steeldoorpassword, [new(steeldoorPassword, Quests.strSteeldoorPasswordQuest == Success)]),
        "coinquest" => new(Kind.Coin, [new(Coin, Quests.strCoinQuest == Success)]),
        "steeldoorpassword_info" => new(Kind.steeldoorpassword_Info, [], Extra: SteelDoorPassword),

        "fruit" => new(Kind.fruit, [new(fruit, Quests.fruitCount >= 5)]),
        "fulltimeFamer" => new(Kind.fulltime,
        [
            new(fruit_10, Count("fullTimeFamerQuestItme_1") >= 10),
            new(sowing, Count("fullTimeFamerQuestItme_2") >= 3),
            new(watering, Count("fullTimeFamerQuestItme_3") >= 3),
            new(harvest, Count("fullTimeFamerQuestItme_4") >= 3),
        ]),
        "OldFamer" => new(Kind.OldFamer, [new(OldFamer)]),
        "accesscard" => new(Kind.accesscard,
        [
            new(lighter, Quests.LighterCount >= 1),
            new(warehouseKey, Quests.WarehouseKeyCount >= 1),
            new(steellever, Quests.SteelLeverCount >= 1),
        ]),
        "fire" => new(Kind.fire, [new(fire)]),
        "part3_MainAccessCard" => new(Kind.part3_MainAccessCard, [new(accesscard, Quests.Part3_MainAccessCard >= 1)]),

        "deliveryman" => new(Kind.deliveryMan, [new(deliveryMan, Quests.deliveryManQuest == Grantable)]),
        "factorymanager" => new(Kind.factoryManager, [new(factorymanager, Quests.FactoryManagerQuest == ReturnToNpc)]),
        "FactoryDoctor" => new(Kind.factoryDoctor, [new(factoryDoctor)]),
        "ComputerQuest" => new(Kind.engineerComputer, [new(engineerComputer, Quests.EngineerComputerQuest == ReturnToNpc)]),
        "Escape" => EscapePage,
        "Factory_Escape" => new(Kind.FactoryEscape, [new(FactoryEscape)]),
        "Factory_GetPill" => new(Kind.Factory_GetPill, [new(FactoryGetPill, Data.FactoryPill == 1)]),
        "Factory_SelectMember" => new(Kind.Factory_SelectMember, [new(FactorySelectMemeber_Manager), new(FactorySelectMemeber_HeadMaster)]),
        "Factory_Drug" => new(Kind.Factory_Drug, [new(FactoryDrug)]),

        "PartyroomQuest" => new(Kind.PartyroomQuest, [new(PartyRoomDrug, Quests.PartyroomQuest == Success)]),
        "DeadManMove" => new(Kind.DeadManMove, [new(DeadManmove, Quests.DeadManMoveQuest == Success)]),
        "ccvtQuest" => new(Kind.ccvtQuest, [new(ObjectName.CCTV, Quests.CCTVQuest == Success)]),
        "Sleeping" => new(Kind.Sleeping, [new(Sleeping, Quests.PartyroomQuest5_2 == Success)]),
        "MoveGuard" => new(Kind.MoveGuard, [new(MoveGuard, Quests.MoveGuard == Success)]),
        "ccvtQuest5_2" => new(Kind.ccvtQuest, [new(ObjectName.CCTV, Quests.CCTV_Part5_2 == Success)]),

        "DroneCheck" => new(Kind.DroneCheck, [new(DroneCheck, Quests.DroneCheck == Success)]),
        "MoveDoor" => new(Kind.moveDoor, [new(moveDoor, Quests.MoveDoor == Success)]),
        _ => null,
    };

    /// <summary>
    /// Any stage other than 0, 1 or 2 gives a page without goals. That is not null, so SetItem
    /// still rewrites the title and note and hides the four rows, unlike with an unknown key. The
    /// extra rows for the watchman do not come from here: SetItem fills them from
    /// EscapeSubQuestNumber.
    /// </summary>
    Page EscapePage => Quests.EscapeNumber switch
    {
        0 => new(Kind.factoryManager_Escape, [new(factoryManager_Escape)]),
        1 => new(Kind.AnchorConversation, [new(AnchorConversation)]),
        2 => new(Kind.EmergencyQuest,
            [new(EmergencyQuest, Data.SubmarinKey != 0), new(ObjectName.EmergencyLever, Quests.isEnableEmergency)]),
        _ => new(Kind.non, []),
    };

    /// <summary>
    /// The guide in UIManager reads the same variables for its ticks, so a threshold changed here,
    /// such as 5 for seaweedCount or 10 for fullTimeFamerQuestItme_1, must be changed there too.
    /// </summary>
    int Count(string variable) => Dialogue.Store.GetInt(variable);

    /// <summary>What the panel shows for a quest. A few have a picture under their rows, or borrow another quest's title.</summary>
    sealed record Page(Kind Kind, Goal[] Goals, Node? Extra = null, Kind? Title = null);

    /// <summary>A row of the panel.</summary>
    sealed record Goal(ObjectName Thing, bool IsDone = false);
}
