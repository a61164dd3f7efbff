namespace Vesk.Platform;

/// <summary>
/// A tween set in the scene, between the object as it is laid out and a changed look. It plays whenever the object is shown.
/// A bubble that pops up: <c>TweenPreset: { from: true, scale: [0, 0], seconds: 0.3, ease: OutBack }</c>.
/// A lantern that sways: <c>TweenPreset: { turn: 6, seconds: 2, ease: InOutSine, loops: -1, yoyo: true }</c>.
/// </summary>
public sealed class TweenPreset : Component
{
    /// <summary>Added to the position.</summary>
    public Vector2 move;

    /// <summary>Multiplies the scale.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>Degrees added to the angle.</summary>
    public float turn;

    /// <summary>Multiplies the opacity of the object's graphic.</summary>
    public float alpha = 1;

    /// <summary>Start changed and end as laid out, instead of the other way round.</summary>
    public bool from;

    public float seconds = 1;
    public float delay;
    public Ease ease = Ease.OutQuad;
    public int loops = 1;
    public bool yoyo;
    public bool playWhenShown = true;
    public List<Call> onComplete = [];

    (Vector2 Position, Vector2 Scale, float Angle, float Alpha) home;
    Graphic? graphic;
    Tween? tween;
    float progress;

    protected internal override void OnCreate()
    {
        graphic = Node.TryGet<Graphic>();
        home = (Node.LocalPosition, Node.LocalScale, Node.LocalAngle, graphic?.Alpha ?? 1);
    }

    protected internal override void OnEnable()
    {
        if (playWhenShown)
            Replay();
    }

    protected internal override void OnDisable() => tween?.Kill();

    public void Replay()
    {
        if (!IsLive)
            return;
        Show(0);
        var forwards = PlayTo(1).Delay(delay).Then(onComplete.Invoke);
        tween = yoyo ? forwards.Yoyo(loops) : forwards.Loops(loops);
    }

    /// <summary>Retraces the way from wherever it has got to.</summary>
    public void PlayBackwards()
    {
        if (IsLive)
            tween = PlayTo(0);
    }

    public void Pause() => tween?.Pause();

    Tween PlayTo(float end)
    {
        tween?.Kill();
        return Node.TweenValue(progress, end, seconds * Math.Abs(end - progress), Show).Linear();
    }

    void Show(float reached)
    {
        progress = reached;
        var change = from ? 1 - ease.At(progress) : ease.At(progress);
        if (move != Vector2.Zero)
            Node.LocalPosition = home.Position + move * change;
        if (scale != Vector2.One)
            Node.LocalScale = home.Scale * Vector2.Lerp(Vector2.One, scale, change);
        if (turn != 0)
            Node.LocalAngle = home.Angle + turn * change;
        if (alpha != 1 && graphic != null)
            graphic.Alpha = home.Alpha * float.Lerp(1, alpha, Maths.Clamp01(change));
    }
}
