/*
 * Keeps a twelve-hour time that moves in whole hours or ten-minute steps, and solves the game when
 * it reads the target. Opening resets the view and runs a short flicker with the buttons off.
 * After that, each button press changes the time, redraws it and tests it. A solving press starts
 * the burn, which fades the face out and the find in, and leaves the buttons off until the next
 * opening's flicker ends.
 */
namespace Vesk.Game;

/// <summary>
/// The professor's clock, which gives up its secret at 2:00 PM. The four buttons call <see cref="SetHour"/> and <see cref="SetMin"/>.
/// The found view needs its own way out, since the exit button goes.
/// </summary>
public sealed class ProfessorClockGame : Minigame
{
    /// <summary>The clock's face; its object has a group.</summary>
    public required Graphic MainImage;

    public required Image Hour1;
    public required Image Hour2;
    public required Image Min1;
    public required Image Min2;
    public required Image PM_AM;

    /// <summary>The digits 0 to 9.</summary>
    public required List<Picture> NumberList;

    public required Picture SpritePM;
    public required Picture SpriteAM;
    public required Button btn1;
    public required Button btn2;
    public required Button btn3;
    public required Button btn4;

    /// <summary>What the clock hid; it has a group.</summary>
    public required Node FindUI;

    public required Node ExitButton;
    public int defaultHour = 5;
    /// <summary>
    /// Counted in tens like min, so 3 with hour 5 opens at 5:30; it must stay within 0 to 5.
    /// </summary>
    public int defaultMin = 3;

    public bool isPM { get; private set; }
    public int hour { get; private set; }

    /// <summary>Tens of minutes.</summary>
    public int min { get; private set; }

    Image[] Digits => field ??= [Hour1, Hour2, Min1, Min2];

    public void SetHour(bool isPlus)
    {
        StepHour(isPlus);
        CheckResult();
    }

    public void SetMin(bool isPlus)
    {
        var tens = min + (isPlus ? 1 : -1);
        // Passing either end carries into the hour: 5:50 plus one step gives tens 6, so the hour
        // becomes 6 and min wraps to 0.
        if (tens is < 0 or > 5)
            StepHour(isPlus);
        min = (tens + 6) % 6;
        CheckResult();
    }

    protected override void OnOpened()
    {
        SetAblaze(0);
        MainImage.Node.Show();
        ExitButton.Show();
        FindUI.Hide();
        CrossFade(0);
        (hour, min) = (defaultHour, defaultMin);
        ShowTime();
        Run(Flicker());
    }

    void StepHour(bool isPlus)
    {
        // Noon and midnight lie between 11 and 12, so the half-day flips on 11 going up or 12
        // going down, tested before the hour changes.
        if (hour == (isPlus ? 11 : 12))
            isPM = !isPM;
        // Stays within 1 to 12: up from 12 gives 0 + 1 = 1, down from 1 gives 11 + 1 = 12.
        hour = (hour + (isPlus ? 0 : 10)) % 12 + 1;
    }

    void CheckResult()
    {
        ShowTime();
        // Solve comes last so that it is tried only at the right time.
        if ((hour, min, isPM) == (2, 0, true) && Solve())
            Run(BurnAway());
    }

    void ShowTime()
    {
        (Hour1.picture, Hour2.picture) = (NumberList[hour / 10], NumberList[hour % 10]);
        (Min1.picture, Min2.picture) = (NumberList[min], NumberList[0]);
        PM_AM.picture = isPM ? SpritePM : SpriteAM;
    }

    /// <summary>
    /// Only pictures are scrambled, for about a second; hour and min are untouched, so ShowTime can
    /// restore them.
    /// </summary>
    IEnumerable<Wait> Flicker()
    {
        AllowSetting(false);
        for (var flick = 0; flick < 20; flick++)
        {
            foreach (var digit in Digits)
                digit.picture = Random.Pick(NumberList);
            yield return Wait.Seconds(0.05f);
        }
        AllowSetting(true);
        ShowTime();
    }

    IEnumerable<Wait> BurnAway()
    {
        const int Steps = 25;
        AllowSetting(false);
        SetAblaze(1);
        yield return Wait.Seconds(0.5f);
        ExitButton.Hide();
        FindUI.Show();
        // The float counter keeps the division fractional, from 0.04 up to exactly 1 over about
        // 2.5 seconds.
        for (var step = 1f; step <= Steps; step++)
        {
            CrossFade(step / Steps);
            yield return Wait.Seconds(0.1f);
        }
        MainImage.Node.Hide();
    }

    void AllowSetting(bool allowed) => btn1.interactable = btn2.interactable = btn3.interactable = btn4.interactable = allowed;

    void SetAblaze(float strength) => MainImage.lightning = Hour1.burning = Hour2.burning = Min1.burning = Min2.burning = strength;

    void CrossFade(float found) => (MainImage.Get<Group>().alpha, FindUI.Get<Group>().alpha) = (1 - found, found);
}
