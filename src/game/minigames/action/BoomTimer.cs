/*
 * Runs a countdown that an opening only resets and that StartTImer sets going. OnFrame then takes
 * off each frame's time and, on reaching zero, stops itself and raises the event once.
 */
namespace Vesk.Game;

/// <summary>The bomb's five seconds. The panel waits until its opening calls <see cref="StartTImer"/>.</summary>
public sealed class BoomTimer : Minigame
{
    const float Fuse = 5;

    public delegate void OnTimerEnd();

    public required Text TimerText;

    public event OnTimerEnd? OnTimerEndEvnetHandler;

    public float time { get; private set; } = Fuse;

    /// <summary>The count is not running.</summary>
    public bool isEnd { get; private set; } = true;

    public void StartTImer() => isEnd = false;

    protected override void OnOpened()
    {
        time = Fuse;
        PlaySound(SoundsType.CountDown);
        TimerText.ShowSeconds(time);
    }

    protected override void OnFrame()
    {
        if (isEnd)
            return;
        // Stopping at exactly 0 lets the equality test below work: 0.01 left and a 0.02 frame give
        // 0, not -0.01.
        time = Math.Max(time - Clock.Delta, 0);
        TimerText.ShowSeconds(time);
        isEnd = time == 0;
        if (isEnd)
            OnTimerEndEvnetHandler?.Invoke();
    }

    protected override void OnClosed()
    {
        // OnOpened does not touch this flag, so an early close must set it or the next opening
        // would count at once.
        isEnd = true;
        Sounds.StopSoundsFx(SoundsType.CountDown);
    }
}
