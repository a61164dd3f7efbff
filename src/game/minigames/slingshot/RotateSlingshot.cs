namespace Vesk.Game;

/// <summary>Lets the mouse wheel tilt the slingshot.</summary>
public sealed class RotateSlingshot : Component
{
    const float SteepestTilt = 30;

    /// <summary>Degrees to a notch of the wheel.</summary>
    public float _sensitivityZ = 2;

    float _rotationZ;

    protected override void OnFrame()
    {
        _rotationZ = Math.Clamp(_rotationZ + Engine.Input.Wheel * _sensitivityZ, -SteepestTilt, SteepestTilt);
        Node.LocalAngle = -_rotationZ;
    }
}
