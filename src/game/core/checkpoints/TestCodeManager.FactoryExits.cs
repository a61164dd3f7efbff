/*
 * Builds the checkpoints for the two ways out of the factory: 401 to 404 for staying, 501 to 504
 * for leaving by submarine. Both start from Crossroads, which is the main room with the terminal
 * quest done and the factory manager placed when the player moves. Staying and Leaving add their
 * quest states to it, and the arms of FactoryExits chain on what is particular to one checkpoint.
 * ShipGameStart stands apart: it sets the room and the index itself and builds no Checkpoint.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node RestroomPos, SubMarinePos;

    public void StartFactoryEscapeQuest(bool bInit) => Enter(401, bInit);
    public void StartGetFillQuest(bool bInit) => Enter(402, bInit);
    public void StartSelectMember(bool bInit) => Enter(403, bInit);
    public void StartDrugQuest(bool bInit) => Enter(404, bInit);
    public void StartEscapeQuest(bool bInit) => Enter(501, bInit);
    public void EscapeQuest_EndFactoryManager(bool bInit) => Enter(502, bInit);
    public void EscapeQuest_EndAnchorConversation(bool bInit) => Enter(503, bInit);
    public void EscapeQuestComplete(bool bInit) => Enter(504, bInit);

    /// <summary>The dive has no room change and no save of its own; a game closed at sea resumes beside the submarine.</summary>
    public void ShipGameStart()
    {
        ReplayChaptersBefore(PartOf(AtSea));
        Game.roomPosition = Room.sea;
        Game.GameIndex = AtSea;
    }

    Checkpoint? FactoryExits(int number) => number switch
    {
        401 => Staying(plan: Active).And(ChooseToStay).And(ForgetTheSubmarineKey),
        402 => Staying(plan: Success, pill: Active),
        403 => Staying(plan: Success, pill: Success, side: Active).And(ChooseToStay),
        404 => Staying(plan: Success, pill: Success, side: Success).And(ChooseToStay).And(SideWithTheUnion)
            with { Room = Room.restroom, Caption = Caption.restroom, Start = RestroomPos },
        501 => Leaving(step: 0).And(() => Data.isEscapeShip = 2).And(ForgetTheSubmarineKey),
        502 => Leaving(step: 1).And(ForgetTheSubmarineKey),
        503 => Leaving(step: 2) with { Fresh = () => SetKeyHunt(done: false) },
        504 => Crossroads(dorritInOffice: false).And(BoardTheSubmarine) with
        {
            Room = Room.submarineroom, Caption = Caption.submarineroom, Start = SubMarinePos,
            Status = null, Camera = CameraMove.None, Fresh = () => SetKeyHunt(done: true),
        },
        _ => null,
    };

    /// <summary>
    /// Leaving passes true only for step 0, so the manager's placement changes between 501 and 502.
    /// </summary>
    Checkpoint Crossroads(bool dorritInOffice) => MainRoom(terminal: Success) with
    {
        WhenMoved = () => Game.FactoryManager.Get<FactoryManagerController>().SetPosition(dorritInOffice),
    };

    Checkpoint Staying(string plan, string? pill = null, string? side = null) => Crossroads(dorritInOffice: true).And(() =>
    {
        WearEngineerBrooch();
        Quests.FactoryEscapeQuest = plan;
        // With a null pill, as in 401, FactoryGetPill and EscapeNumber stay untouched; otherwise
        // EscapeNumber returns to 0.
        if (pill is not null)
            (Quests.FactoryGetPill, Quests.EscapeNumber) = (pill, 0);
        // Unlike the quest, FactoryPill and PillRecipe are written in every case: 1 for 403 and
        // 404, and 0 for 401, where pill is null, and 402, where it is Active.
        Quests.FactorySelectMemeber = side ?? Quests.FactorySelectMemeber;
        Data.FactoryPill = Data.PillRecipe = pill == Success ? 1 : 0;
        Data.sleepingpill = Data.isChoiceMember = 0;
    });

    Checkpoint Leaving(int step) => Crossroads(dorritInOffice: step == 0).And(() =>
    {
        WearEngineerBrooch();
        (Quests.StartEscapeQuest, Quests.EscapeNumber) = (Active, step);
    });

    void ChooseToStay() => Data.isEscapeShip = 1;

    /// <summary>
    /// Must be chained after Staying, whose own writes set isChoiceMember to 0; run earlier, the 2
    /// would be lost.
    /// </summary>
    void SideWithTheUnion() => (Quests.FactoryDrug, Data.isChoiceMember) = (Active, 2);

    /// <summary>
    /// Called through Fresh by 503 and 504, so a retry on an existing record keeps the progress of
    /// the hunt. The key is written after the pockets are emptied, so done ends with SubmarinKey at
    /// 1.
    /// </summary>
    void SetKeyHunt(bool done)
    {
        EmptyThePockets();
        Quests.isEnableEmergency = done;
        Quests.EscapeSubQuestNumber = done ? 5 : 0;
        Data.SubmarinKey = done ? 1 : 0;
    }

    /// <summary>
    /// Runs after Leaving's counterpart in Crossroads and closes the escape at number 5. The
    /// checkpoint's own Status is null, so the status it names is the one written here.
    /// </summary>
    void BoardTheSubmarine()
    {
        (Quests.StartEscapeQuest, Quests.EscapeNumber) = (Success, 5);
        Status = GameStatus.DO_FORCE;
    }
}
