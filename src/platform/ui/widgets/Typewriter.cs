namespace Vesk.Platform;

/// <summary>Reveals its object's <see cref="Text"/> a character at a time.</summary>
public sealed class Typewriter : Component
{
    /// <summary>The keys click no faster than this, however fast the text comes.</summary>
    const float SecondsBetweenClicks = 0.07f;

    public float charactersPerSecond = 45;

    /// <summary>Types whatever the text holds each time the object is shown.</summary>
    public bool typeWhenShown;

    public AudioSource? sound;
    public List<Call> onComplete = [];

    float typed;
    double nextClick;

    public event Action? Completed;

    public bool IsTyping { get; private set; }

    public Text Text => field ??= Get<Text>();

    public void Type(string words)
    {
        Text.Value = words;
        Restart();
    }

    public void Restart() => (IsTyping, typed, Text.Revealed) = (true, 0, 0);

    /// <summary>Shows the rest at once.</summary>
    public void Complete()
    {
        if (!IsTyping)
            return;
        Stop();
        onComplete.Invoke();
        Completed?.Invoke();
    }

    protected internal override void OnEnable()
    {
        if (typeWhenShown)
            Restart();
    }

    protected internal override void OnFrame()
    {
        if (!IsTyping)
            return;
        typed += charactersPerSecond * Clock.Delta;
        if ((int)typed > Text.Revealed && Clock.Time >= nextClick)
        {
            sound?.Play();
            nextClick = Clock.Time + SecondsBetweenClicks;
        }
        Text.Revealed = (int)typed;
        if (typed >= Text.Value.Length)
            Complete();
    }

    protected internal override void OnDisable() => Stop();

    void Stop() => (IsTyping, Text.Revealed) = (false, int.MaxValue);
}
