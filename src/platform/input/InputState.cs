namespace Vesk.Platform;

/// <summary>What the player is doing in one frame, as the host saw it.</summary>
public readonly record struct InputState
{
    /// <summary>The pointer in canvas units: origin at the centre, y up.</summary>
    public Vector2 Pointer { get; init; }

    public bool PointerDown { get; init; }

    /// <summary>Notches the wheel turned, positive away from the player.</summary>
    public float Wheel { get; init; }

    public Keys Held { get; init; }

    /// <summary>The keys that went down since the last frame, even if they are up again.</summary>
    public Keys Pressed { get; init; }
}
