namespace Vesk.Game;

/// <summary>Brann choking the pool guard. His "choke" clip draws the guard too, and must end by calling <see cref="SetChoke"/>.</summary>
public sealed class Part5_2LampTownManager : StoryScript
{
    /// <summary>Whether the choke lets the held conversation go on. Off for the figure in the footage.</summary>
    public bool isEvent = true;

    /// <summary>The guard's own figure, with the state "dead_2".</summary>
    public required Node PoolGuard;

    public required Part5_2Hardware Hardware;

    public void StartChoke()
    {
        Node.FaceLeft();
        Node.Play("choke");
        PoolGuard.Hide();
    }

    public void SetChoke()
    {
        PoolGuard.Show();
        PoolGuard.Play("dead_2");
        if (isEvent)
            Hardware.setEndManagerEvnet();
    }
}
