namespace Vesk.Platform;

/// <summary>
/// Hides the beat between fifty physics steps and the display's frames. While the late callbacks and the drawing run, objects
/// that move in physics steps stand part of the way back along their last step; all other code sees their true place.
/// Bodies are added by themselves.
/// </summary>
public sealed class Smoothing
{
    sealed class Mover(Node node)
    {
        public readonly Node Node = node;
        public Vector2 Before = node.LocalPosition;
        public Vector2 After = node.LocalPosition;
        public Vector2? Shown;
    }

    readonly List<Mover> movers = [];

    public void Add(Node node) => movers.Add(new(node));

    public void Remove(Node node)
    {
        var index = movers.FindIndex(mover => mover.Node == node);
        if (index < 0)
            return;
        PutBack(movers[index]);
        movers.RemoveAt(index);
    }

    internal void BeforeStep()
    {
        foreach (var mover in movers)
            mover.Before = mover.Node.LocalPosition;
    }

    internal void AfterStep()
    {
        foreach (var mover in movers)
            mover.After = mover.Node.LocalPosition;
    }

    /// <param name="blend">How much of the time to the next physics step has gone, from 0 to 1.</param>
    internal Scope Apply(float blend)
    {
        foreach (var mover in movers)
        {
            // Whatever was placed or tweened since the step is already where it should be seen.
            if (mover.Node.LocalPosition == mover.After && Vector2.Distance(mover.Before, mover.After) is > 0 and < Physics.Teleport)
                mover.Shown = mover.Node.LocalPosition = Vector2.Lerp(mover.Before, mover.After, blend);
        }
        return new(this);
    }

    static void PutBack(Mover mover)
    {
        if (mover.Node.LocalPosition == mover.Shown)
            mover.Node.LocalPosition = mover.After;
        mover.Shown = null;
    }

    /// <summary>Puts everything back in its true place when disposed.</summary>
    internal readonly ref struct Scope(Smoothing smoothing)
    {
        public void Dispose()
        {
            foreach (var mover in smoothing.movers)
                PutBack(mover);
        }
    }
}
