namespace Vesk.Game;

/// <summary>The quest panel: one quest's title, its note, and the things it needs, each struck through once it is done.</summary>
public sealed partial class QuestCheckerController : GameComponent
{
    public required Text TItleText, InfoText;

    /// <summary>Rows with the children "Text", "Image" and "Line".</summary>
    public required Node Item1, Item2, Item3, Item4;

    public required Node JuiceRecipe, SteelDoorPassword, EscapeQuest;

    /// <summary>More such rows, for the three steps of getting past the watchman.</summary>
    public required Node Escape1, Escape2, Escape3;

    /// <summary>The quests that have texts of their own.</summary>
    public enum CheckerType
    {
        part0, OldMan, LampTownManager, PopOwner, PopOwnerMain, OldManchess, Copper, non, steeldoorpassword, Coin,
        steeldoorpassword_Info, fruit, fulltime, accesscard, seaweed, fire, part3_MainAccessCard, deliveryMan, factoryManager,
        factoryDoctor, engineerComputer, AnchorConversation, factoryManager_Escape, EmergencyQuest, EscapeSub1, EscapeSub2, EscapeSub3,
        OldFamer, FactoryEscape, Factory_GetPill, Factory_SelectMember, Factory_Drug, PartyroomQuest, DeadManMove, ccvtQuest,
        DroneCheck, moveDoor, Sleeping, MoveGuard, CCTV_5_2,
    }

    /// <summary>Fills the panel for a guide entry's key. An unknown key changes nothing.</summary>
    public void SetItem(string key)
    {
        if (PageOf(key) is not { } page)
            return;
        TItleText.Value = Texts.GetQuestTitle(page.Title ?? page.Kind);
        InfoText.Value = Texts.GetQuestChekcerInfoText(page.Kind);
        foreach (var (index, row) in new[] { Item1, Item2, Item3, Item4 }.Index())
            Fill(row, page.Goals.ElementAtOrDefault(index));
        JuiceRecipe.SetOn(page.Extra == JuiceRecipe);
        SteelDoorPassword.SetOn(page.Extra == SteelDoorPassword);
        ShowEscapeSteps(key == "Escape" ? Quests.EscapeSubQuestNumber : 0);
    }

    protected override void OnEnable() => Node.BringToFront();

    protected override void OnFrame()
    {
        if (Engine.IsBackHeld)
            Node.Hide();
    }

    void Fill(Node row, Goal? goal)
    {
        row.SetOn(goal is not null);
        row.Child("Line").SetOn(goal is { IsDone: true });
        if (goal is null)
            return;
        row.Child("Text").Get<Text>().Value = Texts.GetItme(goal.Thing);
        row.Child("Image").Get<Image>().picture = UI.setItemIcon(goal.Thing);
    }

    void ShowEscapeSteps(int progress)
    {
        var (shown, done) = progress switch { 1 => (1, 0), 2 => (2, 1), 3 or 4 => (3, 2), 5 => (3, 3), _ => (0, 0) };
        EscapeQuest.SetOn(shown > 0);
        foreach (var (index, row) in new[] { Escape1, Escape2, Escape3 }.Index())
            Fill(row, index < shown ? new Goal(ObjectName.EscapeSub1 + index, index < done) : null);
    }
}
