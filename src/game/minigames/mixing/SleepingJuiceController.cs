namespace Vesk.Game;

/// <summary>The sleeping juice, stirred until the glass is full.</summary>
public sealed class SleepingJuiceController : StirredDrink
{
    public delegate void OnComplete();

    public delegate void OnDisableEvent();

    /// <summary>The juice in the glass, filled upwards.</summary>
    public required Image JuiceImage;

    public event OnComplete? OnCompleteEventHandler;

    /// <summary>The panel has closed, finished or not.</summary>
    public event OnDisableEvent? OnDisableEventHandler;

    public bool bComplete => IsSolved;

    protected override void OnOpened()
    {
        base.OnOpened();
        JuiceImage.Node.KillTweens();
        JuiceImage.fillAmount = 0;
    }

    protected override void ShowProgress(float share) => JuiceImage.FillTo(share, 1f);

    protected override void Finish()
    {
        Engine.Log.Write("완료");
        OnCompleteEventHandler?.Invoke();
        Node.Hide();
    }

    protected override void OnClosed() => OnDisableEventHandler?.Invoke();
}
