namespace Vesk.Game;

/// <summary>
/// The door to the lift. Without Aubel's passes it answers with the conversation "getMatser", without Toll's code with
/// "DisableSteelDoor"; with both it opens the keypad.
/// </summary>
public sealed class SteelDoor : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.steeldoor, 110);
    protected override Node? Opens => Quests.Part2PasswordQuest is QuestState.Active or QuestState.Success ? UI.SteelDoorPassword : null;

    /// <summary>The keypad opens with the lift's top panel behind it.</summary>
    protected override void OnPlayerInside()
    {
        base.OnPlayerInside();
        if (Opens is not null && !UI.SteerDoorTopPanel.IsOn)
            Engine.Canvases.Expect(UI.SteerDoorTopPanel);
    }

    public override void Click()
    {
        if (Quests.part2_subQuest == QuestState.Unassigned)
            Dialogue.Start("getMatser");
        else if (Quests.Part2PasswordQuest is QuestState.Active or QuestState.Success)
            UI.SteelDoorPassword.Show();
        else
            Dialogue.Start("DisableSteelDoor");
    }
}
