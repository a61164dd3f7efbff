namespace Vesk.Desktop;

/// <summary>Turns real time into whole frames of the game, so that it keeps its pace on any display.</summary>
public sealed class Pacer
{
    // After a longer stall than this the game loses time rather than race to catch up.
    const int MostFramesAtOnce = 6;

    double owed;

    /// <summary>How many frames to play now that this much more time has passed.</summary>
    public int FramesAfter(double seconds)
    {
        owed += seconds / Clock.FrameSeconds;
        var frames = (int)(owed + 0.1);
        owed -= frames;

        // On a display of about 60 Hz the two clocks would drift through each other, dropping a frame and doubling the next.
        if (Math.Abs(seconds / Clock.FrameSeconds - 1) < 0.1)
            owed *= 0.99;
        return Math.Min(frames, MostFramesAtOnce);
    }
}
