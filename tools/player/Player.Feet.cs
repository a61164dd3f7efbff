namespace Vesk.Tools;

public sealed partial class Player
{
    /// <summary>Things further apart than this in height are on different floors of a room.</summary>
    const float Storey = 2.8f;

    /// <summary>Goes to a character, by whatever doors it takes, talks to him and follows what comes of it.</summary>
    /// <param name="id">The character.</param>
    /// <param name="choose">A few English words of each choice to make, all of which must be offered.</param>
    public Player TalkTo(string id, params string[] choose)
    {
        var talker = this[id].Below<NPCController>().FirstOrDefault(one => one.Node.IsLive) ?? this[id].Below<NPCController>().First();
        return Operate(talker.Node, () => talker.uiElement, choose).Settle().ExpectAnswered(choose);
    }

    /// <summary>Goes to an interaction point, by whatever doors it takes, uses it and follows what comes of it.</summary>
    public Player Use(string id, params string[] choose) => Use(this[id], choose);

    public Player Use(Node point, params string[] choose) => Trigger(point, choose).Settle().ExpectAnswered(choose);

    /// <summary>Uses an interaction point and returns at once, for when what follows will not wait.</summary>
    public Player Trigger(Node point, params string[] choose)
    {
        var checker = point.Below<ObjectChekcer>().First();
        return Operate(checker.Node, () => checker.uiElement, choose);
    }

    /// <summary>Takes the doors that lead to the room, and the floor of it, that an object is on.</summary>
    public Player GoTo(string id) => GoTo(this[id]);

    public Player GoTo(Node target)
    {
        for (var doors = 0; NextDoorTo(target) is { } door; doors++)
        {
            Expect(doors < 20, $"the doors lead to {target.Path}");
            Reach(door.Node, () => door.uiElement).Settle();
            if (door is ElavatorController { ElavatorObejct.IsLive: true })
                Look("lift").Work(Key.E).Settle();
        }
        return this;
    }

    /// <summary>Walks up to an object, or until something on the way takes over, and follows that.</summary>
    public Player WalkTo(string id, float tilt = 1) => GoTo(id).WalkTo(this[id].Position.X, tilt).Settle();

    /// <summary>Walks to a world x, or until something on the way takes over.</summary>
    public Player WalkTo(float x, float tilt = 1) =>
        Until(() => !IsFree || MathF.Abs(x - Position.X) < 0.1f, $"walk to x {x:0.0}", () => Steer(new(MathF.Sign(x - Position.X) * tilt, 0))).LetGo();

    /// <summary>Holds the stick one way until something is so.</summary>
    public Player Push(Vector2 tilt, Func<bool> until, string what) => Until(until, what, () => Steer(tilt)).LetGo();

    /// <summary>Tilts the stick towards a place: across only, unless Renn is swimming.</summary>
    public void SteerTowards(Vector2 place)
    {
        var way = place - Position;
        way = Game.playerController.isHorizontal ? way.WithY(0) : way;
        Steer(way.Length() < 0.05f ? default : Vector2.Normalize(way));
    }

    Player Operate(Node target, Func<Node?> button, string[] choose) => GoTo(target).Answer(choose).Reach(target, button);

    /// <summary>Walks until the floating button hangs over the target, sitting through whatever interrupts, and presses it.</summary>
    Player Reach(Node target, Func<Node?> button)
    {
        var checkpoint = Checkpoint;
        var area = target.Get<Collider>();
        var feet = Game.Player.Get<Collider>().Bounds.Centre - Position;
        Until(() => IsOffered() || Checkpoint != checkpoint, $"reach {target.Path}", () =>
        {
            if (IsFree)
                SteerTowards(area.Bounds.Centre - feet);
            else
                LetGo().Attend();
        });
        if (Checkpoint != checkpoint)
            return LetGo();

        // A few steps more, so that he is not on the very edge when he stops.
        for (var frame = 0; frame < 8 && IsOffered(); frame++, Frame())
            SteerTowards(area.Bounds.Centre - feet);
        LetGo().Frame();
        if (!IsOffered())
            return Reach(target, button);
        Look(target.Id ?? target.Parent?.Id ?? target.Name);
        var floating = button()!.Get<Button>();
        return UsesKeys && ButtonFor(Key.E, Engine.Scene.Root) == floating ? Press(Key.E) : Tap(floating);

        bool IsOffered() => button() is { IsLive: true } shown && shown.Get<UiTargetManager>().WorldObject == target && Engine.Canvases.CanTouch(shown);
    }

    Player ExpectAnswered(string[] choose) => Expect(!choose.Any(answers.Contains), $"\"{string.Join("\" and \"", choose)}\" could be chosen");

    /// <summary>The first door of the shortest way to the target; null when it is on this floor.</summary>
    ObjectChekcer? NextDoorTo(Node target)
    {
        var rooms = Engine.Scene.All<Room>().ToList();
        var doors = Engine.Scene.All<ObjectChekcer>().Where(door => Beyond(door) is not null && IsOpenable(door)).ToList();
        var here = new Place(rooms.Find(room => room.Node.IsLive && room.WorldBounds.Contains(Position + Vector2.UnitY)), Position.Y);
        if (here.Room is null || IsOn(here, target))
            return null;

        var frontier = new Queue<(Place Place, ObjectChekcer? First)>([(here, null)]);
        while (frontier.TryDequeue(out var reached))
        {
            foreach (var door in doors.FindAll(door => IsOn(reached.Place, door.Node)))
            {
                doors.Remove(door);
                var beyond = new Place(RoomOf(Beyond(door)!), Beyond(door)!.Position.Y);
                if (IsOn(beyond, target))
                    return reached.First ?? door;
                frontier.Enqueue((beyond, reached.First ?? door));
            }
        }
        // With no way to another floor, something high or low in this room is meant to be reached from here.
        return RoomOf(target) == here.Room ? null : throw Stuck($"no door leads to {target.Path}");

        Room? RoomOf(Node node)
        {
            var inside = node.Position + Vector2.UnitY;
            return node.Above<Room>() is { } own && own.WorldBounds.Contains(inside)
                ? own
                : rooms.Find(room => ChapterOf(room.Node) == ChapterOf(node) && room.WorldBounds.Contains(inside))
                    ?? rooms.Find(room => room.Node.IsLive && room.WorldBounds.Contains(inside));
        }

        bool IsOn(Place place, Node node) => RoomOf(node) == place.Room && (node.TryGet<Room>() is not null || MathF.Abs(node.Position.Y - place.Height) < Storey);
    }

    Node? ChapterOf(Node node) => Game.PartList.Find(node.IsWithin);

    /// <summary>Whether a door is there now, or will be once its chapter's part of the ship is shown.</summary>
    bool IsOpenable(ObjectChekcer door)
    {
        var chapter = ChapterOf(door.Node);
        var node = door.Node;
        while (node is not null && node != chapter && node.IsOn)
            node = node.Parent;
        return node == chapter && door.Area.Enabled;
    }

    static Node? Beyond(ObjectChekcer point) => point switch
    {
        QuestMovePlayer route => route.movePosition,
        Door door => door.movePosition,
        ElavatorController lift => lift.movePosition,
        _ => null,
    };

    readonly record struct Place(Room? Room, float Height);
}
