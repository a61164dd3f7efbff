/*
 * Runs an Animator's clips and state changes through time. AdvanceAll has the scene's roster call
 * Advance, which takes an open exit, moves the clip's time, has the poser write the pose and
 * raises the events that have come due. Enter starts a state and bumps entries; Advance,
 * RaiseEvents and Pose compare that count with one noted earlier, because callbacks can change the
 * state under them. Resets are lazy: lease is checked against RoutineLease before state is handed
 * out.
 */
namespace Vesk.Platform;

public sealed partial class Animator
{
    Poser poser = new([]);
    Call[] calls = [];
    ClipState? state;
    double time;
    float fadeSeconds;
    float fadeLeft;
    int nextEvent;
    bool hasEnded;

    /// <summary>Counts changes of state, so that a frame notices when one of its own events has moved on.</summary>
    int entries;

    int posedEntry;

    /// <summary>Nothing has been played since the object was shown, so there is no pose to fade from.</summary>
    bool isFresh;

    /// <summary>The <see cref="Component.RoutineLease"/> moves on at each switch-off, even one that a disabled component misses.</summary>
    int lease;

    ClipState? Current
    {
        get
        {
            ResetIfSwitchedOff();
            return state;
        }
    }

    internal static void AdvanceAll(Scene scene) => scene.System<Playing>().Roster.CallAll(scene.Kept);

    protected internal override void OnCreate() => poser.NoteRest();

    protected internal override void OnEnable()
    {
        if (Current is null)
            return;
        Scene.System<Playing>().Roster.Add(this);
        if (isFresh)
            Pose();
    }

    protected internal override void OnDisable() => ResetIfSwitchedOff();

    bool IsListening()
    {
        ResetIfSwitchedOff();
        return Node.IsLive;
    }

    void ResetIfSwitchedOff()
    {
        if (lease != RoutineLease)
            Reset();
    }

    void Reset()
    {
        // Noted first, since Rest below can switch children and so run code that calls this
        // animator again; with the old lease, that call would start another reset.
        lease = RoutineLease;
        if (machine?.Default is not { } first)
            return;
        for (var i = 0; i < values.Length; i++)
            values[i] = machine.Parameters[i].Initial;
        isFresh = true;
        Enter(first, 0);
        poser.Rest();
    }

    void Enter(ClipState next, float seconds)
    {
        state = next;
        entries++;
        time = 0;
        nextEvent = 0;
        hasEnded = false;
        fadeLeft = fadeSeconds = isFresh ? 0 : seconds;
    }

    void Advance()
    {
        var hasLeft = TryLeave(atEnd: hasEnded);
        isFresh = false;
        if (hasEnded && fadeLeft <= 0)
            return;

        var clip = state!;
        var entry = entries;
        fadeLeft -= Clock.Delta;
        time += Clock.Delta * Math.Max(speed * clip.Speed * (clip.SpeedParameter is { } index ? values[index] : 1), 0);
        // Each finished pass raises the rest of its events before time wraps: at length 1 and time
        // 2.3, two passes end and 0.3 remains. Machine lets a clip loop only if its length is
        // above 0, so the subtraction gets somewhere.
        while (clip.Loops && time + Clock.Slack >= clip.Length)
        {
            RaiseEvents(clip, entry);
            if (entry != entries || TryLeave(atEnd: true))
                return;
            time -= clip.Length;
            nextEvent = 0;
        }

        hasEnded = !clip.Loops && time + Clock.Slack >= clip.Length;
        Pose();
        RaiseEvents(clip, entry);
        // A state entered at the top of this frame is not left again here: a clip of length 0 ends
        // at once, but is posed now and left in the next frame.
        if (hasEnded && !hasLeft && entry == entries)
            TryLeave(atEnd: true);
    }

    bool TryLeave(bool atEnd)
    {
        foreach (var exit in state!.Exits)
        {
            if ((atEnd || !exit.AtEnd) && exit.TryTake(values))
            {
                Enter(exit.To, exit.Fade ?? exit.To.Fade);
                return true;
            }
        }
        return false;
    }

    void RaiseEvents(ClipState clip, int entry)
    {
        // nextEvent moves on before Invoke runs, so an Enter inside the call can set it to 0
        // without being overwritten.
        while (entry == entries && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time + Clock.Slack)
            calls[clip.Events[nextEvent++].Call].Invoke();
    }

    void Pose()
    {
        if (posedEntry != entries)
            poser.Begin(state!.Tracks);
        // Noted before Show, whose writes can run code that enters another state; noted
        // afterwards, that entry would count as posed and its tracks would not begin.
        posedEntry = entries;
        poser.Show(hasEnded ? state!.Length : (float)time, fadeLeft > 0 ? 1 - fadeLeft / fadeSeconds : 1);
    }

    /// <summary>The live animators of a scene.</summary>
    sealed class Playing
    {
        public Roster Roster { get; } = new(static animator => ((Animator)animator).Advance());
    }
}
