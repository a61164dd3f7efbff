namespace Vesk.Platform;

/// <summary>Game time. It moves only when the engine is stepped.</summary>
public sealed class Clock
{
    /// <summary>The frame the game is tuned for. Hosts step by this much, however fast their display is.</summary>
    public const float FrameSeconds = 1f / 60;

    public const float PhysicsSeconds = 1f / 50;

    /// <summary>Forgives the rounding in a sum of frames, so that sixty of them make a second.</summary>
    internal const double Slack = 1e-5;

    double physicsOwed;
    float frameSeconds;

    /// <summary>Seconds since the engine was made.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The length of the running physics step, or outside one, of this frame.</summary>
    public float Delta => InPhysicsStep ? PhysicsSeconds : frameSeconds;

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(physicsOwed / PhysicsSeconds));

    internal void BeginFrame(float seconds)
    {
        frameSeconds = seconds;
        physicsOwed += seconds;
        Time += seconds;
        Frame++;
    }

    internal bool NextPhysicsStep()
    {
        InPhysicsStep = physicsOwed + Slack >= PhysicsSeconds;
        if (InPhysicsStep)
            physicsOwed -= PhysicsSeconds;
        return InPhysicsStep;
    }
}
