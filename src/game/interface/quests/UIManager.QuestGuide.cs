/*
 * Keeps the guide's entries in line with the dialogue store and the values in Quests and Data.
 * Guide pairs each node with a test for showing it and, for some, a test for ticking it;
 * CheckQuestGuide applies the first and CheckQuestComplete the second. Neither calls the other, so
 * a change that affects both needs both calls. A newly shown entry can start AnnounceNewQuest,
 * which uses the same alert line as ShowAlert's other callers. QuestOldFamer stands outside the
 * table and is switched by SetOldFamerQuest.
 */
using static Vesk.Platform.QuestState;

namespace Vesk.Game;

// The quest guide: one entry for each running quest, with a child "Complete" that ticks it once its goal is met.
public sealed partial class UIManager
{
    const float NewQuestDelay = 0.3f;
    const float QuietSecondsAfterNewQuest = 5;

    public required Node QuestGuidePart0, QuestGuideSeaweed, QuestGuideOldman;
    public required Node QuestGuideLampTownManager, QuestGuidePopOwner, QuestGuidePopOwnerSeaWeed, QuestGuideOldmanchess;
    public required Node QuestGuideCopperWIre, QuestGuideSteelDoorPassword, QuestBuideCoinQuest, QuestGuidePassword;
    public required Node QuestGuideFurit, QuestGuideFullTimeFamer, QuestOldFamer, QuestGuideAccessCard, QuestGuideFire;
    public required Node QuestGuidePart3AccessCard, QuestGuideDeliveryMan, QuestGuideFactoryManager, QuestGuildeDoctor, QuestGuideComputer;
    public required Node QuestGuideEspcae_Ship, QuestFactoryEscape, QuestGetPill, QuestSelectMember, QuestFactoryDrug;
    public required Node QuestPartyRoomDrug, QuestDeadMan, QuestCCTV, QuestSleeping, QuestMoveGuard, QuestCCTV_5_2;
    public required Node QuestDroneCheck, QusetMoveDoor;

    /// <summary>False while a new quest is being announced, and for a while after.</summary>
    bool bCompleteRoutine = true;

    /// <summary>
    /// Built once on first use, when the nodes have been set, but its tests are functions and read
    /// the current state on every check. An entry whose quest has a state between done and handed
    /// in lists both in its first test: the delivery man's stays visible in Active and Grantable,
    /// and is ticked in Grantable.
    /// </summary>
    GuideEntry[] Guide => field ??=
    [
        new(QuestGuidePart0, While("Part0Quest"), () => StateOf("Part0Quest") == Success),

        new(QuestGuideSeaweed, While("seaweed"), () => Count("seaweedCount") >= 5),
        new(QuestGuideOldman, While("part1MainQuest"),
            () => HasAll(Count("leverQuestItem_1"), Count("leverQuestItem_2"), Count("leverQuestItem_3"))),

        new(QuestGuideLampTownManager, While("warehouseManagerQuest"),
            () => HasAll(Quests.ManagerQuestItem_Radio, Quests.ManagerQuestItem_Bolt, Quests.ManagerQuestItem_SeeweedJuice)),
        new(QuestGuidePopOwner, While("PupOwnerQuest"), () => HasAll(Quests.delivery_NPC1, Quests.delivery_varietystore)),
        new(QuestGuidePopOwnerSeaWeed, While("SpeacialSeaweedQuest"),
            () => HasAll(Quests.PopOwnerQuest_Sugar, Quests.PopOwnerQuest_SKyV, Quests.PopOwnerQuest_SpeacialSeaweed)),
        new(QuestGuideOldmanchess, While("Oldmanchess"), () => Quests.ChessQuestIndex != 0),
        new(QuestGuideCopperWIre, While("Copperwire"), () => Quests.CopperWireIndex != 0),
        new(QuestGuideSteelDoorPassword, While("steeldoorPasswordQuest"), () => Quests.strSteeldoorPasswordQuest == Success),
        new(QuestBuideCoinQuest, () => Quests.strCoinQuest == Active, () => Quests.strCoinQuest == Success),
        new(QuestGuidePassword, () => Quests.Part2PasswordQuest == Active, () => Quests.Part2PasswordQuest == Success),

        new(QuestGuideFurit, () => Quests.fruitQuest == Active, () => Quests.fruitCount >= 5),
        new(QuestGuideFullTimeFamer, () => Quests.fullTimeFamerQuest == Active,
            () => Count("fullTimeFamerQuestItme_1") >= 10 && Count("fullTimeFamerQuestItme_2") >= 3
                && Count("fullTimeFamerQuestItme_3") >= 3 && Count("fullTimeFamerQuestItme_4") >= 3),
        new(QuestGuideAccessCard, () => Quests.AccesscardQuest == Active,
            () => HasAll(Quests.LighterCount, Quests.WarehouseKeyCount, Quests.SteelLeverCount)),
        new(QuestGuideFire, While("FireQuest")),
        new(QuestGuidePart3AccessCard, () => StateOf("FireQuest") == Success && Quests.Part3_MainAccessCard == 0,
            () => Quests.Part3_MainAccessCard > 0),

        new(QuestGuideDeliveryMan, () => Quests.deliveryManQuest is Active or Grantable, () => Quests.deliveryManQuest == Grantable),
        new(QuestGuideFactoryManager, () => Quests.FactoryManagerQuest is Active or ReturnToNpc,
            () => Quests.FactoryManagerQuest == ReturnToNpc),
        new(QuestGuildeDoctor, () => Quests.FactorydoctorQuest is Active or ReturnToNpc),
        new(QuestGuideComputer, () => Quests.EngineerComputerQuest is Active or ReturnToNpc,
            () => Quests.EngineerComputerQuest == ReturnToNpc),
        new(QuestGuideEspcae_Ship, () => Quests.StartEscapeQuest is Active or ReturnToNpc,
            () => Data.SubmarinKey != 0 && Quests.isEnableEmergency),
        new(QuestFactoryEscape, While("FactoryEscapeQuest")),
        new(QuestGetPill, While("FactoryGetPill")),
        new(QuestSelectMember, While("FactorySelectMemeber")),
        new(QuestFactoryDrug, While("FactoryDrug"), () => Data.FactoryPill == 1),

        new(QuestPartyRoomDrug, While("PartyroomQuest"), () => Quests.PartyroomQuest == Success),
        new(QuestDeadMan, While("DeadManMoveQuest"), () => Quests.DeadManMoveQuest == Success),
        new(QuestCCTV, While("CCTVQuest"), () => Quests.CCTVQuest == Success),
        new(QuestSleeping, While("PartyroomQuest5_2"), () => Quests.PartyroomQuest5_2 == Success),
        new(QuestMoveGuard, While("MoveGuard"), () => Quests.MoveGuard == Success),
        new(QuestCCTV_5_2, While("CCTV_Part5_2"), () => Quests.CCTV_Part5_2 == Success),

        new(QuestDroneCheck, While("DroneCheck"), () => Quests.DroneCheck == Success),
        new(QusetMoveDoor, While("MoveDoor"), () => Quests.MoveDoor == Success),
    ];

    /// <summary>Shows exactly the entries of the running quests, and announces it if one is new.</summary>
    public void CheckQuestGuide()
    {
        var bEnableQuest = false;
        foreach (var entry in Guide)
        {
            var isRunning = entry.IsRunning();
            // The node's old state has to be read before SetOn overwrites it, or no quest would
            // look new. Several new entries in one pass still lead to a single announcement.
            bEnableQuest |= isRunning && !entry.Node.IsOn;
            entry.Node.SetOn(isRunning);
        }
        // This runs after the loop because it copies the state the loop has just given the
        // warehouse manager's entry.
        TimerObject.SetOn(QuestGuideLampTownManager.IsOn);
        // An entry that appears during a scene change or the quiet time is shown without an
        // announcement, and the next check no longer sees it as new.
        if (bEnableQuest && !ScenesChangeView.IsOn && bCompleteRoutine)
            Run(AnnounceNewQuest());
    }

    public void CheckQuestComplete()
    {
        // Entries without a done test, such as the fire's, are skipped and so need no child named
        // Complete. Hidden entries are updated as well.
        foreach (var entry in Guide.Where(entry => entry.IsDone is not null))
            entry.Node.Child("Complete").SetOn(entry.IsDone!());
    }

    public void ShowAlert(string title)
    {
        // A second alert gets its full time on screen.
        GetQuestUI.Hide();
        GetQuestUI.Show();
        GetQuestUI.Child("QuestText").Get<Text>().Value = title;
    }

    /// <summary>
    /// The alert appears on each call with true, even if the entry is already on, and does not wait
    /// for the quiet time of AnnounceNewQuest.
    /// </summary>
    public void SetOldFamerQuest(bool flag)
    {
        QuestOldFamer.SetOn(flag);
        if (flag)
            ShowAlert(Texts.setAlert(ObjectName.quest));
    }

    public void EscapeSubQuestStart()
    {
        // The sub-quest starts only from 0, so a repeated call cannot throw progress of, say, 3
        // back to 1.
        if (Quests.EscapeSubQuestNumber != 0)
            return;
        SetquestUpdate(CheckerType.EscapeSub1);
        Quests.EscapeSubQuestNumber = 1;
        Game.SaveVeskData();
        // The store is given the number as well; the guard above and the quest panel read it from
        // Quests.
        Dialogue.Store.Set("EscapeSubQuestNumber", 1);
    }

    public void SetquestUpdate(CheckerType kind)
    {
        questUpdate.Node.Show();
        questUpdate.SetQuest(kind);
    }

    /// <summary>
    /// Counts as complete when no value is zero: 1, 1, 2 passes and 1, 0, 2 does not, while an
    /// empty list would pass.
    /// </summary>
    static bool HasAll(params ReadOnlySpan<int> counts) => !counts.Contains(0);

    /// <summary>
    /// Returns a function rather than a result, so that the table, built once, asks the store again
    /// at each check. Any state but Active hides the entry.
    /// </summary>
    Func<bool> While(string quest) => () => StateOf(quest) == Active;

    string StateOf(string quest) => Dialogue.Store.GetQuest(quest);

    int Count(string variable) => Dialogue.Store.GetInt(variable);

    IEnumerable<Wait> AnnounceNewQuest()
    {
        // Cleared before the first wait, so that further checks in the meantime do not start a
        // second announcement.
        bCompleteRoutine = false;
        yield return Wait.Seconds(NewQuestDelay);
        // A scene change may have begun during the delay. The alert and sound are then dropped,
        // but the quiet time still runs.
        if (!ScenesChangeView.IsOn)
        {
            ShowAlert(Texts.setAlert(ObjectName.quest));
            Sounds.PlaySoundsFx(SoundsType.GETQUEST);
            Engine.Log.Write("퀘스트 획득");
        }
        // With the delay before it, this keeps new announcements off for about 5.3 seconds in all.
        yield return Wait.Seconds(QuietSecondsAfterNewQuest);
        bCompleteRoutine = true;
    }

    /// <summary>An entry of the guide, when it shows, and when it is ticked.</summary>
    sealed record GuideEntry(Node Node, Func<bool> IsRunning, Func<bool>? IsDone = null);
}
