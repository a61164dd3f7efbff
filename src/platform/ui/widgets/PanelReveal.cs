namespace Vesk.Platform;

/// <summary>Brings a panel's children in one after another, and takes them away again in the opposite order.</summary>
public sealed class PanelReveal : Component
{
    /// <summary>The time each child takes.</summary>
    public float seconds = 0.3f;

    /// <summary>The time from one child to the next.</summary>
    public float stagger = 0.08f;

    public bool appearWhenShown = true;
    public List<Call> onAppeared = [];
    public List<Call> onDisappeared = [];

    Group[] parts = [];
    float time;
    int direction;

    public event Action? Appeared;

    /// <summary>Raised once the last child has gone and the panel has switched itself off.</summary>
    public event Action? Disappeared;

    float Length => seconds + stagger * Math.Max(0, parts.Length - 1);

    public void Appear()
    {
        Node.Show();
        direction = 1;
    }

    public void Disappear() => direction = -1;

    protected internal override void OnCreate() =>
        parts = [.. Node.Children.Select(child => child.TryGet<Group>() ?? child.Add(new Group()))];

    protected internal override void OnEnable()
    {
        direction = appearWhenShown ? 1 : 0;
        Seek(0);
    }

    protected internal override void OnFrame()
    {
        if (direction == 0)
            return;
        Seek(Math.Clamp(time + direction * Clock.Delta, 0, Length));
        if (time == (direction > 0 ? Length : 0))
            Finish();
    }

    void Finish()
    {
        var isGone = direction < 0;
        direction = 0;
        Node.SetOn(!isGone);
        (isGone ? onDisappeared : onAppeared).Invoke();
        (isGone ? Disappeared : Appeared)?.Invoke();
    }

    void Seek(float moment)
    {
        time = moment;
        for (var i = 0; i < parts.Length; i++)
            parts[i].alpha = Maths.Clamp01((time - i * stagger) / seconds);
    }
}
