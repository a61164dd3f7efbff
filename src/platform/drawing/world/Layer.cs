namespace Vesk.Platform;

/// <summary>The layers of the world, from back to front.</summary>
public enum Layer
{
    Sky,
    Far,
    Middle,

    /// <summary>The floor, walls and props among which people walk.</summary>
    Play,

    Actors,
    Front,

    /// <summary>In front of the light overlay, so never darkened: a bulb's halo, an exit sign.</summary>
    Glow,
}
