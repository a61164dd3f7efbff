namespace Vesk.Platform;

/// <summary>
/// Gives depth to an object and all under it by drawing them shifted with the camera. They are where the scene puts them
/// when the camera is in the middle of their room. Only the drawing moves, so keep colliders and markers out of it.
/// <code>{ name: Skyline, Parallax: { follow: 0.6, layer: far }, Sprite: { picture: port/far } }</code>
/// </summary>
public sealed class Parallax : Component
{
    /// <summary>The share of the camera's sideways travel it keeps up with: 1 is the horizon, 0 the play layer, below 0 in front.</summary>
    public float follow;

    /// <summary>The same for travel up and down, in rooms that are tall.</summary>
    public float followY;

    /// <summary>The layer of the graphics here and below that name none.</summary>
    public Layer? layer;
}
