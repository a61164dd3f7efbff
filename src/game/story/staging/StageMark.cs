namespace Vesk.Game;

/// <summary>A place that a conversation sends someone to while the talk goes on: <c>do #hall/PimsMark StageMark.Take()</c>.</summary>
public sealed class StageMark : StoryScript
{
    public required Node actor;

    /// <summary>The way he looks once he is there.</summary>
    public Side looks;

    /// <summary>In units a second.</summary>
    public float pace = 1.5f;

    /// <summary>What he does there.</summary>
    public List<Call> onArrival = [];

    Tween? walk;

    public void Take()
    {
        actor.TryGet<FollowObject>()?.SetFollow(false);
        actor.Get<Animator>().SetBool("isRun", false);
        actor.Face(Node);
        walk = actor.WalkTo(Node, actor.DistanceTo(Node) / pace).Then(() =>
        {
            actor.Face(looks);
            onArrival.Invoke();
        });
    }

    /// <summary>Holds the next line until he has arrived, however fast the player reads.</summary>
    public void Await()
    {
        if (walk is not { IsAlive: true })
            return;
        Dialogue.Pause();
        walk.Then(Dialogue.Resume);
    }
}
