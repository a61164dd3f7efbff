namespace Vesk.Game;

/// <summary>The school's hall of doors. Three red-lit doors in a row lead to the professor; any other starts the count again.</summary>
public sealed class SchoolGame : StoryScript
{
    const int RedDoorsNeeded = 3;

    /// <summary>A light for each door, in the same order.</summary>
    public required List<Light> LightList;

    /// <summary>At least two, with their origins on the floor. The child "Lit" tells the red one by more than its colour.</summary>
    public required List<Node> DoorObject;

    /// <summary>Where the player arrives in the professor's room.</summary>
    public required Node movePosition;

    /// <summary>The index of the red door.</summary>
    public int roomCount { get; private set; } = -1;

    public int TotalCount { get; private set; }

    public void MoveDoor(int index)
    {
        var wasRed = index == roomCount;
        if (wasRed)
            Engine.Log.Write("호로롱");
        TotalCount = wasRed ? TotalCount + 1 : 0;
        MakeRandLight();

        if (TotalCount < RedDoorsNeeded)
        {
            Run(Carry(Random.Pick([.. DoorObject.Where((_, other) => other != index)])));
            return;
        }
        UI.SetScenesChangeViewEnable(SceneTextType.ProfessorRoom, movePosition, 6);
        Game.roomPosition = RoomPosition.ProfessorRoom;
    }

    protected override void OnStart() => MakeRandLight();

    void MakeRandLight()
    {
        roomCount = Random.Range(0, LightList.Count);
        foreach (var (door, light) in LightList.Index())
        {
            light.color = door == roomCount ? Feedback.Stop : Color.White;
            DoorObject[door].Child("Lit").SetOn(door == roomCount);
        }
    }

    IEnumerable<Wait> Carry(Node door)
    {
        TakeControl();
        Renn.FadeOut();
        yield return Wait.Seconds(1f);
        yield return Renn.GlideTo(door.Position).Done;
        yield return Wait.Seconds(0.2f);
        Renn.FadeIn();
        ReleaseControl();
    }
}
