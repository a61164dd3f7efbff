namespace Vesk.Game;

/// <summary>The balance meter on the plank. Hurrying fills it, and near the top the player falls; at a walk it drains faster.</summary>
public sealed class CliffGame : Minigame
{
    const float FullGauge = 3000;
    const float TippingPoint = 0.9f;
    const float DrainPerSecond = 300;

    /// <summary>What one physics step at full tilt adds. Half tilt adds its square root.</summary>
    const float RunningRisk = 40;

    public required Image Fill;

    public float m_moveFactor { get; private set; }

    protected override void OnOpened()
    {
        SetDanger(0);
        Player.onMoveEventHandler += Sway;
    }

    protected override void OnFrame() => SetDanger(Math.Max(m_moveFactor - DrainPerSecond * Clock.Delta, 0));

    protected override void OnClosed() => Player.onMoveEventHandler -= Sway;

    void Sway(float tilt)
    {
        if (tilt != 0 && !float.IsNaN(tilt))
            SetDanger(m_moveFactor + MathF.Pow(RunningRisk, tilt));
    }

    void SetDanger(float danger)
    {
        m_moveFactor = danger;
        Fill.fillAmount = danger / FullGauge;
        if (Fill.fillAmount <= TippingPoint)
            return;
        Renn.Play("fall");
        Game.SetCliffDie();
        Node.Hide();
    }
}
