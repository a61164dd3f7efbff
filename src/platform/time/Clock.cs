namespace Vesk.Platform;

/// <summary>Game time. It moves only when the engine is stepped, and stands still while play is paused.</summary>
public sealed class Clock
{
    /// <summary>The frame the game is tuned for. Hosts step by this much, however fast their display is.</summary>
    public const float FrameSeconds = 1f / 60;

    public const float PhysicsSeconds = 1f / 50;

    /// <summary>Forgives the rounding in a sum of frames, so that sixty of them make a second.</summary>
    internal const double Slack = 1e-5;

    double physicsOwed;

    /// <summary>What the panels that pause play are owed in physics steps; the world's own debt stays as it was.</summary>
    double pausedPhysicsOwed;

    float frameSeconds;

    /// <summary>Seconds of play since the engine was made. It stands still while <see cref="PlayIsPaused"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds stepped since the engine was made, paused or not: the time that a panel which pauses play keeps.</summary>
    public double Uptime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Whether a <see cref="PausesPlay"/> panel holds the game still in this frame.</summary>
    public bool PlayIsPaused { get; private set; }

    /// <summary>The length of the running physics step, or outside one, of this frame.</summary>
    public float Delta => InPhysicsStep ? PhysicsSeconds : frameSeconds;

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(physicsOwed / PhysicsSeconds));

    internal void BeginFrame(float seconds, bool paused = false)
    {
        frameSeconds = seconds;
        Uptime += seconds;
        Frame++;
        PlayIsPaused = paused;
        if (paused)
        {
            pausedPhysicsOwed += seconds;
            return;
        }
        pausedPhysicsOwed = 0;
        physicsOwed += seconds;
        Time += seconds;
    }

    internal bool NextPhysicsStep()
    {
        ref var owed = ref PlayIsPaused ? ref pausedPhysicsOwed : ref physicsOwed;
        InPhysicsStep = owed + Slack >= PhysicsSeconds;
        if (InPhysicsStep)
            owed -= PhysicsSeconds;
        return InPhysicsStep;
    }
}
