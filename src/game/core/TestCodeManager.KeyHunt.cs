/*
 * Moves the key hunt forward through EscapeSubQuestNumber, which AdvanceKeyHunt raises by one at a
 * time. Taking the key or pulling the emergency lever goes through UseTheSleepingGuard instead,
 * which sets the number to 5 from any step. Both paths change the records first and end in
 * SaveKeyHunt, which saves always and announces only in play.
 */
namespace Vesk.Game;

// Getting the submarine's key: a pill, a juice, the two mixed, and a guard asleep. Each step follows only from the one before.
public sealed partial class TestCodeManager
{
    public void EscapeQuest_StartSub1(bool bInit) =>
        AdvanceKeyHunt(1, bInit, ForgetTheRinger, () => UI.SetquestUpdate(CheckerType.EscapeSub1));

    public void EscapeQuest_StartSub2(bool bInit) =>
        AdvanceKeyHunt(2, bInit, () => Data.sleepingpill = 1, () => UI.SetquestUpdate(CheckerType.EscapeSub1));

    public void EscapeQuest_StartSub3(bool bInit) =>
        AdvanceKeyHunt(3, bInit, () => Data.Juice = 1, () => UI.SetquestUpdate(CheckerType.EscapeSub2));

    public void EscapeQuest_StartSub4(bool bInit) => AdvanceKeyHunt(4, bInit, () => HoldSleepingJuice(1));

    public void EscapeQuest_StartSub5(bool bInit) =>
        AdvanceKeyHunt(5, bInit, () => HoldSleepingJuice(0), () => Effects.SetCompleteGameUI(ObjectName.EscapeSub3));

    public void GetSubmarinKey(bool bInit)
    {
        Store.Set("SubmarinKey", Data.SubmarinKey = 1);
        UseTheSleepingGuard(ObjectName.submarinkey, bInit);
    }

    public void SetEmergencyLever(bool bInit)
    {
        Store.Set("isEnableEmergency", Quests.isEnableEmergency = true);
        UseTheSleepingGuard(ObjectName.EmergencyLever, bInit);
    }

    /// <summary>
    /// With the number at 2, step 3 passes and stores 3; calling step 3 again finds 3 instead of 2
    /// and returns, so nothing is written, saved or announced twice.
    /// </summary>
    void AdvanceKeyHunt(int step, bool announced, Action write, Action? announce = null)
    {
        if (Quests.EscapeSubQuestNumber != step - 1)
            return;
        Store.Set("EscapeSubQuestNumber", Quests.EscapeSubQuestNumber = step);
        write();
        SaveKeyHunt(announced, announce);
    }

    void UseTheSleepingGuard(ObjectName item, bool announced)
    {
        Quests.EscapeSubQuestNumber = 5;
        WearEngineerBrooch();
        // Clears the hunt's items but not SubmarinKey, so the key that GetSubmarinKey has just
        // written survives.
        EmptyThePockets();
        SaveKeyHunt(announced, () => Effects.SetCompleteGameUI(item));
    }

    void SaveKeyHunt(bool announced, Action? announce)
    {
        Game.SaveData();
        if (!announced)
            return;
        announce?.Invoke();
        UI.SetSaveUI();
    }

    void HoldSleepingJuice(int held)
    {
        // Must precede the last line, since it zeroes slpeepingJuice too. Step 4 thus turns pill 1
        // and juice 1 into 0 and 0, with the mixture at 1.
        EmptyThePockets();
        ForgetTheSubmarineKey();
        Data.slpeepingJuice = held;
    }

    void EmptyThePockets() =>
        Data.sleepingpill = Data.Juice = Data.slpeepingJuice = Data.FactoryPill = Data.PillRecipe = Data.isChoiceMember = 0;
}
