namespace Vesk.Platform;

/// <summary>
/// Within its reach, the room is lit in this colour instead of its ambient one. It shows only while the <see cref="LightOverlay"/>
/// is on; a halo that is always there is an additive <see cref="Sprite"/>.
/// <code>Light: { color: "#ffe2a8", radius: 5, spread: 50, direction: -90 }</code>
/// </summary>
public sealed class Light : Component
{
    public Color color = Color.White;

    /// <summary>How far it reaches, in the object's own units. It is at nearly full strength for the first third.</summary>
    public float radius = 4;

    /// <summary>At 1 things look as they were drawn; up to 2 is brighter than that.</summary>
    public float intensity = 1;

    /// <summary>The width of its beam in degrees; 360 shines all round.</summary>
    public float spread = 360;

    /// <summary>Where the beam points, in degrees anticlockwise from the object's right.</summary>
    public float direction;

    internal LightCommand In(in Matrix3x2 toView) =>
        new(Matrix3x2.CreateScale(radius) * Matrix3x2.CreateRotation(float.DegreesToRadians(direction)) * toView, color, intensity, spread);
}

/// <summary>While one is enabled, every camera sees rooms in their ambient colour, and lights show.</summary>
public sealed class LightOverlay : Component
{
    protected internal override void OnEnable() => Scene.System<Stage>().LightOverlays++;

    protected internal override void OnDisable() => Scene.System<Stage>().LightOverlays--;
}
