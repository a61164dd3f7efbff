namespace Vesk.Game;

/// <summary>
/// The groups of rows of the text table that are found by one of the game's own names, through the table's "key" column: the row
/// keyed "room.port" is the port's name. A name with no row of its group has no text of that kind.
/// </summary>
public static class TextRows
{
    public static readonly TextGroup<ObjectType> Actions = new("action");
    public static readonly TextGroup<CheckerType> QuestTitles = new("title");
    public static readonly TextGroup<RoomPosition> Rooms = new("room");
    public static readonly TextGroup<ObjectName> PlotSteps = new("plot");
    public static readonly TextGroup<ObjectName> Goals = new("goal");
    public static readonly TextGroup<ObjectName> Alerts = new("alert");
    public static readonly TextGroup<CheckerType> QuestDetails = new("detail");
    public static readonly TextGroup<SceneTextType> Captions = new("caption");
    public static readonly TextGroup<ItemType> ItemNames = new("item");
    public static readonly TextGroup<ItemType> ItemNotes = new("itemInfo");
}

/// <summary>The rows whose keys are <paramref name="Name"/>, a dot, and a name of <typeparamref name="TKey"/>.</summary>
public sealed record TextGroup<TKey>(string Name) where TKey : struct, Enum
{
    public string KeyOf(TKey key) => $"{Name}.{key}";
}
