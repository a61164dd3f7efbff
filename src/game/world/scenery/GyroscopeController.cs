/*
 * Each frame turns target by the unbiased Z rate, prints both rates and grades the hold by the sum
 * of the absolute raw rates on the three axes.
 */
namespace Vesk.Game;

/// <summary>A test screen that shows how steadily the device is held. Without a gyroscope it reads as at rest.</summary>
public sealed class GyroscopeController : Component
{
    public required Node target;
    public required Text InfoText;
    public required Text ResultText;
    public required Text WarningText;
    public required Image WarningImage;

    protected override void OnStart() => Engine.Host.Gyroscope?.Enabled = true;

    protected override void OnFrame()
    {
        // Raw rates of 0.3, -0.5 and 0.1 add up to 0.9, which is over 0.11 but not over 1, so the
        // red middle case applies.
        var rate = Engine.Host.Gyroscope?.RotationRate ?? default;
        var unbiased = Engine.Host.Gyroscope?.UnbiasedRotationRate ?? default;
        target.LocalAngle += unbiased.Z;
        ResultText.Value = $"({rate.X:F1}, {rate.Y:F1}, {rate.Z:F1})";
        InfoText.Value = $"x: {unbiased.X}\ny: {unbiased.Y}\nz: {unbiased.Z}";
        (WarningText.Value, WarningImage.color) = (Math.Abs(rate.X) + Math.Abs(rate.Y) + Math.Abs(rate.Z)) switch
        {
            <= 0.11f => ("안정 !", new Color(0, 1, 0)),
            > 1 => ("종료 !", Color.Black),
            _ => ("주의 !", new Color(1, 0, 0)),
        };
    }
}
