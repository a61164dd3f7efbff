namespace Vesk.Game;

/// <summary>
/// A book in the professor's study, which can be opened until the drone book is found. Closing its panel must free the player.
/// </summary>
public sealed class ProfessorRoomBook : ObjectChekcer
{
    /// <summary>
    /// Whether this is the diary, which opens <see cref="NormalBook"/>, or the locked book, which opens <see cref="GetDroneBook"/>.
    /// </summary>
    public bool isNormal;

    public required Node NormalBook, GetDroneBook;

    /// <summary>Shown only while the search is on.</summary>
    public required Node MainDoor;

    protected override Prompt Prompt => new(ObjectType.door, 110);

    protected override void OnPhysicsStep()
    {
        if (Quests.DroneCheck is not (QuestState.Active or QuestState.Success))
            return;
        Area.Enabled = Quests.DroneCheck == QuestState.Active;
        MainDoor.SetOn(Area.Enabled);
    }

    protected override Node? Opens => isNormal ? NormalBook : GetDroneBook;

    public override void Click()
    {
        var book = isNormal ? NormalBook : GetDroneBook;
        if (book.IsOn)
            return;
        Status = GameStatus.DO_SOMETHING;
        book.Show();
    }
}
