/*
 * Plays checkpoints 11 to 24, choosing steps from the quest data so that errands already done are
 * left out. Player.Goal also steers it: the hidden ending needs the letter and turns down the
 * brooch, and other goals do the reverse. The helpers below hold errands that are shared between
 * legs or have several steps.
 */
namespace Vesk.Tools;

/// <summary>Lamp Town: two rounds of favours, a drink for the doorkeeper, and the lift.</summary>
sealed class Chapter2 : Legs
{
    const string Brann = "warehouse.brann", Mabe = "town.mabe", Lamplighter = "town.lamplighter";
    const string Osk = "yard.osk", Aubel = "chapel.aubel", Toll = "toll";

    Chapter2()
    {
        // Nothing to do here: PlayLeg's own settling and following carry the story to the next
        // checkpoint.
        Leg(11, _ => { });
        Leg(12, p => p.TalkTo(Brann));
        Leg(13, p => p.TalkTo(Mabe));
        // In a chain like this each condition is evaluated only after the step before it has been
        // played, so it sees what that step changed.
        Leg(14, p => p
            .When(p.Quests.delivery_varietystore == 0, _ => p.TalkTo("town.shopkeeper").MixDrink())
            .When(p.Quests.ManagerQuestItem_Radio == 0, FetchTheRadio)
            .When(p.Quests.delivery_NPC1 == 0, _ => p.TalkTo("town.painter").MixDrink())
            .When(p.Quests.ManagerQuestItem_Bolt == 0, FetchTheBolt)
            .TalkTo(Mabe));
        Leg(15, p => p
            .When(p.Quests.ManagerQuestItem_Radio == 0, FetchTheRadio)
            .When(p.Quests.ManagerQuestItem_Bolt == 0, FetchTheBolt)
            .When(p.Quests.strManagerQuset != QuestState.Success, _ => p.TalkTo(Brann))
            .TalkTo(Mabe));
        // Osk can be visited twice: first to take on the chess quest, then, once the vinegar and
        // the knight are in hand, for the seaweed or a letter still wanted.
        Leg(16, p => p
            .When(p.Quests.PopOwnerQuest_Sugar == 0, _ => p.TalkTo(Brann).SwapBoxes())
            .When(p.Quests.strEnableChessQuest == QuestState.Unassigned && p.Quests.ChessQuestIndex == 0, _ => p.TalkTo(Osk))
            .When(p.Quests.PopOwnerQuest_SKyV == 0, EarnTheVinegar)
            .When(p.Quests.ChessQuestIndex == 0, _ => p.Use("hardware.picture").TakeKnight())
            .When(p.Quests.PopOwnerQuest_SpeacialSeaweed == 0 || (WantsTheLetter(p) && p.Data.Letter == 0), ReturnToOsk)
            .TalkTo(Mabe));
        Leg(17, _ => { });
        Leg(18, p => p.GoTo(Aubel));
        Leg(19, p => p.TalkTo(Toll, "special"));
        Leg(20, p => p.TalkTo(Mabe));
        Leg(21, p => p.TalkTo(Aubel, "safe").OpenSafe());
        Leg(22, p => p.When(p.Quests.steelManDrinkCount != 3, _ => p.TalkTo(Mabe).MixDrink()).TalkTo(Toll));
        Leg(23, p => p.TalkTo(Aubel));
        // OpenSteelDoor stops at a question, and Digit1 takes its first choice.
        Leg(24, p => p
            .When(p.Data.Lamptownbrooch == 0, _ => p.TalkTo("steelDoor.hadley", WantsTheBrooch(p) ? "brooch" : "not joining"))
            .OpenSteelDoor()
            .Work(Key.Digit1));
    }

    static bool WantsTheLetter(Player p) => p.Goal == EndingType.hidden;

    static bool WantsTheBrooch(Player p) => p.Goal != EndingType.hidden;

    static void FetchTheRadio(Player p) => p.TalkTo("town.landlord").MendRadio();

    static void FetchTheBolt(Player p) => p.TalkTo("hardware.hadley");

    /// <summary>
    /// With the letter already held, no answer is prepared. Otherwise the hidden goal asks for
    /// "letter" and any other goal for "dangerous".
    /// </summary>
    static void ReturnToOsk(Player p) => p.TalkTo(Osk, p.Data.Letter == 1 ? [] : [WantsTheLetter(p) ? "letter" : "dangerous"]);

    static void EarnTheVinegar(Player p)
    {
        // From a fresh start this talks to the lamplighter twice, to take the quest and to hand it
        // in. With the wire already found, only the last talk is left.
        if (p.Quests.strEnableCopperwire == QuestState.Unassigned)
            p.TalkTo(Lamplighter);
        // F is pressed only while bTurn is false, so a light that is already on is left alone.
        if (p.Quests.CopperWireIndex == 0)
            p.When(!p.UI.FlashLIghtOnOff.bTurn, _ => p.Work(Key.F)).Use("town.wire");
        p.TalkTo(Lamplighter);
    }
}
