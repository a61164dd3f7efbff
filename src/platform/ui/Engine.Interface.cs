namespace Vesk.Platform;

public sealed partial class Engine
{
    public Canvases Canvases => Scene.System<Canvases>();

    public PointerRouter Pointer => Scene.System<PointerRouter>();

    /// <summary>Esc, held for one physics step and one frame for each press.</summary>
    public bool IsBackHeld => Clock.InPhysicsStep ? isBackOwedToPhysics : Input.Pressed.Has(Key.Escape);

    internal KeyRouter Keyboard => Scene.System<KeyRouter>();

    bool isBackOwedToPhysics;

    /// <summary>Runs before anything moves, so that a tap or a key meets the interface as it was last drawn.</summary>
    void RouteInput()
    {
        isBackOwedToPhysics |= Input.Pressed.Has(Key.Escape);
        Pointer.Route(Input, Canvases);
        Keyboard.Route(Input, Canvases);
    }
}
