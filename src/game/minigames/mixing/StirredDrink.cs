namespace Vesk.Game;

/// <summary>A drink that ten turns of a <see cref="CircularRangeControl"/> finish.</summary>
public abstract class StirredDrink : Minigame
{
    const int Turns = 10;

    /// <summary>The stirring, which runs only while the dial is dragged.</summary>
    public required Animator DragAnim;

    public required Text PercentText;

    /// <summary>Turns done.</summary>
    public int circleIndex { get; private set; }

    public void DragJuice(bool flag) => DragAnim.Enabled = flag;

    /// <summary>One more turn is done.</summary>
    public void SetJuice()
    {
        if (IsSolved)
            return;
        circleIndex++;
        Run(CountUp(circleIndex * 100 / Turns));
        ShowProgress((float)circleIndex / Turns);
        if (circleIndex == Turns && Solve())
            Finish();
    }

    protected abstract void ShowProgress(float share);

    protected abstract void Finish();

    protected override void OnOpened()
    {
        circleIndex = 0;
        PercentText.Value = "0%";
        DragJuice(false);
    }

    IEnumerable<Wait> CountUp(int end)
    {
        for (var percent = end - 100 / Turns + 1; percent <= end; percent++)
        {
            yield return Wait.Seconds(0.02f);
            PercentText.Value = $"{percent}%";
        }
    }
}
