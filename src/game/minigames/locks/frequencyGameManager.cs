/*
 * Keeps the needle's position as an index from 0 to maxValue - 1 and turns it into a place on the
 * scale and a displayed frequency. A dial calls MoveDial, which runs MoveNeedle for the slide
 * while CountUp rolls the number beside it. CheckResult compares the index with frequencyValue
 * and, once solved, BreakRinger plays the ending, updates the quest and saves. The dials check
 * isMove before they call, since MoveDial itself does not.
 */
namespace Vesk.Game;

/// <summary>
/// The ringer's tuner: dials push a needle along a scale, round and round, and the lever calls <see cref="CheckResult"/>.
/// The scale runs from x -156 (0) through 0 (260) to 156, at y 0 of the needle's parent. The dials lie below this object.
/// </summary>
public sealed class frequencyGameManager : Minigame
{
    const int FrequencyPerStep = 10;
    const float ScaleStart = -156;
    const float StepWidth = 6;

    public delegate void OnComplete();

    public required SickNPCController sickNPC;

    /// <summary>Where the camera goes afterwards.</summary>
    public required Node Target;

    public required Text NowFrequencyText;
    public required Node LineTransfrom;
    public required Image LeverImage;
    public required Picture LeverDisable;

    /// <summary>The status lamp, tinted red and then green.</summary>
    public required Graphic DisplayImage;

    /// <summary>An overlay that pulses, <see cref="speed"/> fades a second.</summary>
    public required Graphic ghost;

    public float speed = 2;
    /// <summary>
    /// Has to be a multiple of 10 below maxValue * 10, or no index matches it. The 260 here is
    /// index 26, at x -156 + 6 * 26 = 0.
    /// </summary>
    public int frequencyValue = 260;

    /// <summary>The number of needle positions.</summary>
    public int maxValue = 52;

    public event OnComplete? OnCompleteEventHandler;

    public int frequencyIndex { get; private set; }
    public bool isMove { get; private set; }

    public void MoveDial(int steps) => Run(MoveNeedle(steps));

    public void CheckResult()
    {
        if (IsSolved)
            return;
        if (frequencyIndex * FrequencyPerStep == frequencyValue && Solve())
            Run(BreakRinger());
        LeverImage.Node.Rattle();
    }

    protected override void OnOpened()
    {
        (frequencyIndex, isMove) = (0, false);
        NowFrequencyText.Value = "0";
        LeverImage.picture = LeverDisable;
        SetLever(up: true);
        DisplayImage.color = Feedback.Stop;
        LineTransfrom.PutAt(NeedleAt(0));
        foreach (var dial in Node.Below<frequencyDialController>())
            dial.Node.LocalAngle = 0;
    }

    /// <summary>
    /// A triangle wave from 0 to 1 and back. At speed 2, alpha is 0 at 0 s, 0.5 at 0.25 s, 1 at 0.5
    /// s and 0 again at 1 s.
    /// </summary>
    protected override void OnFrame() => ghost.Alpha = 1 - (float)Math.Abs(Clock.Time * speed % 2 - 1);

    static Vector2 NeedleAt(int index) => new(ScaleStart + StepWidth * index, 0);

    Wait SlideNeedle(int index, float seconds) => LineTransfrom.MoveLocalTo(NeedleAt(index), seconds).Linear().Done;

    IEnumerable<Wait> MoveNeedle(int steps)
    {
        isMove = true;
        var wraps = frequencyIndex + steps >= maxValue;
        // Holds the destination before the needle sets off. From 50, 5 steps make 55, which wraps
        // to 3: the needle runs to the scale's end, returns to 0 and goes on to 3.
        frequencyIndex = (frequencyIndex + steps) % maxValue;
        if (wraps)
            yield return SlideNeedle(maxValue, 0.25f);
        // Runs beside the slide. After a wrap it counts from 0, so only the steps past the start
        // are passed: 3 in that example, shown as 0 to 30.
        Run(CountUp(wraps ? frequencyIndex : steps));
        if (wraps)
            yield return SlideNeedle(0, 0.25f);
        yield return SlideNeedle(frequencyIndex, 0.5f);
        isMove = false;
    }

    IEnumerable<Wait> CountUp(int steps)
    {
        // The index is already the new one, so the old reading is found by going back. Moving 5
        // steps to 15 starts at 100, and ten ticks of 5 end at 150.
        var start = (frequencyIndex - steps) * FrequencyPerStep;
        for (var tick = 1; tick <= FrequencyPerStep; tick++)
        {
            NowFrequencyText.Value = $"{start + steps * tick}";
            yield return Wait.Seconds(0.05f);
        }
    }

    void SetLever(bool up)
    {
        // A rattle still running could otherwise go on moving the lever after it is set.
        LeverImage.Node.KillTweens();
        LeverImage.Node.LocalScale = new(1, up ? 1 : -1);
    }

    IEnumerable<Wait> BreakRinger()
    {
        Engine.Log.Write("성공");
        sickNPC.isBronek = true;
        SetLever(up: false);
        DisplayImage.color = Feedback.Go;
        Game.SetPlayerWork(false);
        OnCompleteEventHandler?.Invoke();
        // Set after the listeners are called but before either save.
        Data.RingerGameSuccess = true;
        if (Quests.FactoryGetPill == QuestState.Active)
        {
            Quests.FactoryGetPill = QuestState.Success;
            UI.CheckQuestGuide();
            Game.SaveVeskData();
        }

        yield return Wait.Seconds(0.7f);
        LookAt(Target, 0.5f);
        Game.SaveVeskData();
        Node.Hide();
        Announce(ObjectName.pacemaker);
    }
}
