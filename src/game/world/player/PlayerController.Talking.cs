namespace Vesk.Game;

// Where he stands while he talks to someone.
public sealed partial class PlayerController
{
    /// <summary>Feet to feet, how far apart two people stand to talk, so that neither is drawn over the other.</summary>
    public const float TalkingDistance = 1.1f;

    /// <summary>How near the end of a room his feet may come.</summary>
    const float RoomMargin = 0.6f;

    /// <summary>In units a second: a step back, not a walk across the room.</summary>
    const float StepPace = 2.5f;

    /// <summary>How near anyone but the one he talks to a step may take him: nearer, and the two are drawn as one shape.</summary>
    const float Elbow = 0.8f;

    /// <summary>How far above or below him someone may stand and still be on his floor.</summary>
    const float SameFloor = 1;

    /// <summary>The poses in which he is on his own two feet and free to step: not climbing, crawling, sitting, held or lying.</summary>
    static readonly HashSet<string> Standing = ["idle", "walk", "jog", "flashlight_idle", "flashlight_walk"];

    /// <summary>How long he stands still inside someone before he steps out of them: long enough to be sure he has stopped.</summary>
    const float RestSeconds = 0.3f;

    Routine? steppingBack;
    double restingSince = double.NaN;

    /// <summary>
    /// However a conversation begins, with the talk button, a zone he walks into or a step of the story, the one he talks to gets
    /// room: he steps apart from them before the first line.
    /// </summary>
    void GiveRoomToTalk(string title)
    {
        if (Partner() is { } partner)
            StandApartFrom(partner);
    }

    /// <summary>
    /// The one a conversation is with: the body whose talk area or person started it, or, for one that a zone or the story started
    /// without anyone, whoever he stands in.
    /// </summary>
    Node? Partner()
    {
        if (Dialogue.Actor is { } actor && BodyOf(actor) is { } body)
            return body;
        return People().Where(person => IsBeside(person, TalkingDistance))
            .MinBy(person => MathF.Abs(person.Position.X - Node.Position.X));
    }

    /// <summary>
    /// In free play, once he has stopped inside someone who stands still to talk to them, he steps out of them as he would to talk,
    /// but only where every button he stood at is still his: he never leaves a door, a thing to use or the talk of the one he
    /// stopped at.
    /// </summary>
    void KeepOutOfOthers()
    {
        if (steeredPace > 0 || steppingBack is { IsRunning: true })
        {
            restingSince = double.NaN;
            return;
        }
        if (double.IsNaN(restingSince))
            restingSince = Clock.Time;
        if (Clock.Time - restingSince < RestSeconds || double.IsInfinity(restingSince))
            return;

        // Once for each stop, whether or not there was room to step.
        restingSince = double.PositiveInfinity;
        var someone = People().Where(person => IsBeside(person, Elbow) && IsStill(person) && OffersTalk(person))
            .MinBy(person => MathF.Abs(person.Position.X - Node.Position.X));
        if (someone != null)
            StandApartFrom(someone, keepsEveryButton: true);
    }

    /// <summary>He has come up to talk to them: they offer him their talk. A passer-by he stops in is left to the player.</summary>
    static bool OffersTalk(Node person) => person.TalkPoint().TryGet<NPCController>() is { bStay: true, Enabled: true };

    /// <summary>Neither walking nor following anyone: a companion makes room for himself.</summary>
    static bool IsStill(Node person) => person.TryGet<Animator>()?.GetFloat("speed") is not > 0
        && person.TryGet<FollowObject>() is not { isFollow: true };

    static Node? BodyOf(Node actor)
    {
        if (actor.TryGet<NPCController>() is { MoveObject: { } body })
            return body;
        if (actor.TryGet<Puppet>() is not null)
            return actor;
        return actor.Parent is { } parent && parent.TryGet<Puppet>() is not null ? parent : null;
    }

    /// <summary>Everyone drawn in the world just now but him.</summary>
    IEnumerable<Node> People() => Scene.All<Puppet>()
        .Where(puppet => puppet.IsLive && puppet.Enabled && puppet.color.A > 0.5f && puppet.Node != Node)
        .Select(puppet => puppet.Node);

    bool IsBeside(Node person, float distance) =>
        MathF.Abs(person.Position.X - Node.Position.X) < distance && MathF.Abs(person.Position.Y - Node.Position.Y) < SameFloor;

    /// <summary>
    /// Someone he has walked right up to gets room: he steps back on his own side, or on the other where the room ends, and turns to
    /// them if they are to talk. He stays where a step would take him anywhere that matters: into a wall or off a ledge, into or out
    /// of a door's or a zone's area, or onto someone else.
    /// </summary>
    /// <param name="keepsEveryButton">He may leave no area at all, not even that of someone's talk.</param>
    void StandApartFrom(Node other, bool keepsEveryButton = false)
    {
        var gap = Node.Position.X - other.Position.X;
        if (MathF.Abs(gap) >= TalkingDistance || MathF.Abs(other.Position.Y - Node.Position.Y) >= SameFloor || !IsFreeToStep)
            return;
        var side = gap >= 0 ? 1 : -1;
        var room = Scene.All<Room>().Where(room => room.IsLive).Select(room => room.WorldBounds)
            .Cast<Rect?>().FirstOrDefault(bounds => bounds!.Value.Contains(Node.Position));
        var body = Node.Get<Collider>().Bounds;
        var colliders = Scene.All<Collider>().Where(collider => collider.IsLive && collider.Enabled && !collider.Node.IsWithin(Node)).ToList();
        var standsOnFloor = HasFloorAt(Node.Position.X);

        bool Fits(float x) => (room is not { } r || (x >= r.Left + RoomMargin && x <= r.Right - RoomMargin))
            && (!standsOnFloor || HasFloorAt(x)) && IsClearTo(x) && !People().Any(person => person != other && IsBesideAt(x, person));

        bool HasFloorAt(float x) => colliders.Any(floor => !floor.isTrigger && floor.Node.Tag == "ground"
            && floor.Bounds.Contains(new(x, Node.Position.Y - 0.05f)));

        bool IsBesideAt(float x, Node person) =>
            MathF.Abs(person.Position.X - x) < Elbow && MathF.Abs(person.Position.Y - Node.Position.Y) < SameFloor;

        // A room's walls may stand well inside its bounds: a step that ends in one, or beyond it, would leave him where he
        // cannot walk back from. The way there must be clear of everything solid but the floor, and must neither enter nor leave
        // any area but someone's talk: a door's button, a zone that starts a scene, a place to hide. Only the area where a talk
        // begins may be left, as it is by walking on once the talk is over.
        bool IsClearTo(float x)
        {
            var (from, to) = (Math.Min(x, Node.Position.X) - Node.Position.X, Math.Max(x, Node.Position.X) - Node.Position.X);
            var way = new Rect(body.Left + from, body.Bottom + 0.05f, body.Right + to, body.Top);
            var here = new Rect(body.Left, body.Bottom + 0.05f, body.Right, body.Top);
            var there = new Rect(here.Left + x - Node.Position.X, here.Bottom, here.Right + x - Node.Position.X, here.Top);
            return !colliders.Any(collider => collider.Node.Tag != "ground" && (collider.isTrigger
                ? (keepsEveryButton || !collider.Node.IsWithin(other)) && Crosses(collider)
                : !collider.Node.IsWithin(other) && collider.Bounds.Overlaps(way)));

            bool Crosses(Collider area) => area.Bounds.Overlaps(here)
                ? !area.Bounds.Overlaps(there) && (keepsEveryButton || !IsWhereTalksBegin(area.Node))
                : area.Bounds.Overlaps(way) && area.Node.TryGet<NPCController>() is null;
        }
        // Where a narrow area keeps the button close to someone, he stands as far off as still keeps it, if that is far enough.
        float[] distances = keepsEveryButton ? [TalkingDistance, 1, Elbow + 0.1f] : [TalkingDistance];
        var goals = from way in (int[])[side, -side] from distance in distances select other.Position.X + way * distance;
        if (goals.Cast<float?>().FirstOrDefault(x => Fits(x!.Value)) is not { } goal)
            return;

        // Out of someone's way, he goes on looking where he looked; to talk, he turns to them.
        var looks = keepsEveryButton ? Facing.Of(-Node.LocalScale.X) : Facing.Of(other.Position.X - goal);
        steppingBack?.Stop();
        steppingBack = Run(StepBackTo(goal, looks));
    }

    static bool IsWhereTalksBegin(Node area) =>
        area.TryGet<NPCController>() is not null || area.TryGet<DialogueTrigger>() is not null || area.TryGet<TalkCue>() is not null;

    bool IsFreeToStep => !OnlyVertical && isHorizontal && !bCrawl && !bEdge && !isPlayWagon && !isSit && !forceMove && !isFollowAnchor
        && Standing.Contains(animator.State);

    /// <summary>A step at a time, and only while nothing else moves him: a scene that takes him in hand has the last word.</summary>
    IEnumerable<Wait> StepBackTo(float x, Side looks)
    {
        Node.Face(Facing.Of(x - Node.Position.X), ScaleFactar);
        SetRun(false);
        animator.SetFloat("speed", 1);
        var placed = Node.Position.X;
        while (placed != x)
        {
            yield return Wait.NextFrame;
            if (MathF.Abs(Node.Position.X - placed) > 0.001f)
                yield break;
            placed = Maths.MoveTowards(placed, x, StepPace * Clock.Delta);
            Node.Position = Node.Position.WithX(placed);
        }
        animator.SetFloat("speed", 0);
        Node.Face(looks, ScaleFactar);
    }
}
