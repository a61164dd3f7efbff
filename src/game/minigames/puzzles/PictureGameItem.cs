namespace Vesk.Game;

/// <summary>
/// One strip of the picture; its button calls <see cref="Click"/>. It stops at local x 0 to 400 and wraps from 500, so the
/// picture repeats every 500 units and the strip reaches at least that far to the left of the frame.
/// </summary>
public sealed class PictureGameItem : Component
{
    const int Stops = 5;
    const float StopWidth = 100;

    public delegate void OnClickObject();

    float inity;

    /// <summary>Raised at the end of each slide.</summary>
    public event OnClickObject? OnClickObjectEventHandler;

    /// <summary>It is sliding, or locked because the picture is whole.</summary>
    public bool bStart { get; set; }

    public int Stop { get; private set; }

    public bool isOk => Stop == 0 && !bStart;

    public void Click()
    {
        if (bStart)
            return;
        bStart = true;
        Node.MoveLocalXTo((Stop + 1) * StopWidth, 0.5f).Linear().Then(() =>
        {
            RestAt((Stop + 1) % Stops);
            OnClickObjectEventHandler?.Invoke();
        });
    }

    protected override void OnCreate() => inity = Node.LocalPosition.Y;

    protected override void OnEnable() => RestAt(Random.Range(0, 4));

    protected override void OnDisable() => Node.KillTweens();

    void RestAt(int stop)
    {
        (Stop, bStart) = (stop, false);
        Node.LocalPosition = new(stop * StopWidth, inity);
    }
}
