namespace Vesk.Game;

/// <summary>
/// A double of Dorrit who walks up to the player from the right in the machine room. His conversation must end with
/// <see cref="MoveFactoryManagerRoom"/>, and the one in the office must give back the camera and the status.
/// </summary>
/// <param name="delay">Seconds from the start of the scene until the camera turns to him.</param>
public abstract class FactoryManagerWalkUp(float delay) : StoryScript
{
    public required DialogueTrigger dialogue;

    /// <summary>Looks ahead of him for the player.</summary>
    public required Sensor sensor;

    /// <summary>Where the player arrives in the office.</summary>
    public required Node movePos;

    Vector2 initPos;

    public void EventStart()
    {
        Status = GameStatus.DO_SOMETHING;
        Run(WalkUp());
    }

    public void MoveFactoryManagerRoom()
    {
        UI.ChangeRoom(RoomPosition.factorymanagerroom, SceneTextType.factorymanagerroom, movePos, part: 4);
        Node.Hide();
    }

    protected override void OnCreate() => initPos = Node.Position;

    protected override void OnEnable() => Node.Position = initPos;

    IEnumerable<Wait> WalkUp()
    {
        yield return Wait.Seconds(delay);
        LookAt(Node, 0.5f);
        yield return Wait.Seconds(1.5f);
        Node.StartWalking();
        yield return Node.HeadLeft(until: () => sensor.SeesAnything);
        Node.StopWalking();
        dialogue.Start(Node);
    }
}

/// <summary>Dorrit's first appearance, at checkpoint 38. Leave him switched on in the scene: he hides himself until then.</summary>
public sealed class FactoryManagerEvent_1() : FactoryManagerWalkUp(delay: 1.5f)
{
    const int Checkpoint = 38;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SetOn(Game.GameIndex == Checkpoint);
    }
}

/// <summary>Dorrit after the collapse, at checkpoint 42; switched off in the scene. "FactoryManager3" follows in the office.</summary>
public sealed class FactoryManagerEvent_2() : FactoryManagerWalkUp(delay: 0.5f);
