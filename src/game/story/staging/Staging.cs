namespace Vesk.Game;

/// <summary>
/// What a cut-scene asks of a character: <c>yield return pim.WalkTo(door).Done; pim.FadeOut();</c>
/// A character's node carries his graphic and his animator, and has a child "NPCController" if he can be talked to.
/// </summary>
public static class Staging
{
    const string TalkPointName = "NPCController";

    public static void Play(this Node actor, string state) => actor.Get<Animator>().Play(state);

    /// <summary>Starts the legs; the character stays where he is.</summary>
    public static void StartWalking(this Node actor) => actor.Get<Animator>().SetFloat("speed", 1);

    public static void StopWalking(this Node actor) => actor.Get<Animator>().SetFloat("speed", 0);

    /// <summary>Characters are drawn looking left, so this is a positive horizontal scale. The size is kept.</summary>
    public static void FaceLeft(this Node actor) => actor.LocalScale = Vector2.Abs(actor.LocalScale);

    public static void FaceRight(this Node actor) => actor.LocalScale = Vector2.Abs(actor.LocalScale) * new Vector2(-1, 1);

    public static void Face(this Node actor, Node target)
    {
        if (actor.Position.X > target.Position.X)
            actor.FaceLeft();
        else
            actor.FaceRight();
    }

    public static float DistanceTo(this Node actor, Node target) => Vector2.Distance(actor.Position, target.Position);

    /// <summary>Moves in a straight line without touching the animation; at a unit a second unless a time is given.</summary>
    public static Tween GlideTo(this Node actor, Vector2 end, float? seconds = null) =>
        actor.MoveTo(end, seconds ?? Vector2.Distance(actor.Position, end)).Linear();

    /// <summary>Walks there and stands; at a unit a second unless a time is given. The facing is the caller's business.</summary>
    public static Tween WalkTo(this Node actor, Vector2 end, float? seconds = null) => OnFoot(actor, actor.GlideTo(end, seconds));

    /// <inheritdoc cref="WalkTo(Node, Vector2, float?)"/>
    public static Tween WalkTo(this Node actor, Node marker, float? seconds = null) => actor.WalkTo(marker.Position, seconds);

    /// <summary>Walks until level with the marker, keeping his own height.</summary>
    public static Tween WalkAcrossTo(this Node actor, Node marker, float seconds) =>
        OnFoot(actor, actor.MoveXTo(marker.Position.X, seconds).Linear());

    /// <summary>Walks a distance to the right, or to the left if it is negative.</summary>
    public static Tween WalkBy(this Node actor, float distance, float? seconds = null) =>
        actor.WalkTo(actor.Position + new Vector2(distance, 0), seconds);

    /// <summary>Leaves the room: walks to the marker and fades away there.</summary>
    public static Tween WalkOut(this Node actor, Node marker, float? seconds = null) =>
        actor.WalkTo(marker, seconds).Then(() => actor.FadeOut());

    /// <summary>Ends at an alpha of exactly 0, which is how doors know that a companion has gone ahead.</summary>
    public static Tween FadeOut(this Node actor, float seconds = 1) => actor.Get<Graphic>().ColorTo(Color.White.WithAlpha(0), seconds);

    public static Tween FadeIn(this Node actor, float seconds = 1) => actor.Get<Graphic>().ColorTo(Color.White, seconds);

    public static void MakeOpaque(this Node actor) => actor.Get<Graphic>().color = Color.White;

    public static void SetFollowing(this Node actor, bool follows) => actor.Get<FollowObject>().isFollow = follows;

    /// <summary>The child that holds a character's talk area, talk button and conversation title; without one, he himself.</summary>
    public static Node TalkPoint(this Node actor) => actor.Find(TalkPointName) ?? actor;

    public static void StartOwnConversation(this Node actor) => actor.TalkPoint().Get<DialogueTrigger>().Start(actor);

    public static void SetTalkable(this Node actor, bool talkable) => actor.TalkPoint().Get<Collider>().Enabled = talkable;

    /// <summary>Takes a character out of sight and out of reach, or brings him back, while his scripts go on running.</summary>
    public static void SetPresent(this Node actor, bool present)
    {
        actor.Get<Graphic>().Enabled = present;
        actor.SetTalkable(present);
    }

    public static void CloseTalkButton(this Node actor) => actor.TalkPoint().Get<NPCController>().ForceExit();

    static Tween OnFoot(Node actor, Tween move)
    {
        actor.StartWalking();
        return move.Then(actor.StopWalking);
    }
}
