namespace Vesk.Game;

/// <summary>
/// The drone's inspection: a calendar of fives hides one two, to be tapped in time. Each cell calls <c>DroneBookGame.ClickGame(.)</c>
/// from the object that has its text. The panel's animator has the closing state "calendarUIOff".
/// </summary>
public sealed class DroneBookGame : Minigame
{
    const string Plain = "5";
    const string Odd = "2";

    public delegate void Oncomplete(bool isComplete);

    /// <summary>Its children are the cells.</summary>
    public required Node Days;

    /// <summary>Filled by the share of time left.</summary>
    public required Image FillImage;

    public required Text FillText;

    // The tick and the cross, one of which is put on the tapped cell.
    public required Node Ok;
    public required Node XObject;

    public float DefaultTime = 60;

    public event Oncomplete? OnCompleteEventHandler;

    public float time { get; private set; }
    public bool isEnd { get; private set; }

    public List<Text> TextList => field ??= [.. Days.Children.Select(day => day.Get<Text>())];

    public void ClickGame(Node clickObject)
    {
        if (isEnd)
            return;
        var passed = clickObject.Get<Text>().Value == Odd && Solve();
        var mark = passed ? Ok : XObject;
        mark.Position = clickObject.Position;
        mark.Show();
        End(passed);
    }

    protected override void OnOpened()
    {
        PlaySound(SoundsType.DronBGM);
        TextList.ForEach(cell => cell.Value = Plain);
        Random.Pick(TextList).Value = Odd;
        Ok.Hide();
        XObject.Hide();
        isEnd = false;
        SetTime(DefaultTime);
        Effects.Start_Matrix(true);
    }

    protected override void OnFrame()
    {
        if (isEnd)
            return;
        SetTime(Math.Max(time - Clock.Delta, 0));
        if (time == 0)
            End(passed: false);
    }

    protected override void OnClosed() => Sounds.StopSoundsFx(SoundsType.DronBGM);

    void SetTime(float left)
    {
        time = left;
        FillText.Value = $"{left:0}";
        FillImage.fillAmount = left / DefaultTime;
    }

    void End(bool passed)
    {
        isEnd = true;
        OnCompleteEventHandler?.Invoke(passed);
        Node.Play("calendarUIOff");
        Effects.Start_Matrix(false);
    }
}
