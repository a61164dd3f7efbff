/*
 * Forwards the pointer to ObjectSettings, ignoring a press while the item is returning and a
 * release when PDown is not set.
 */
namespace Vesk.Game;

/// <summary>Lets the pointer drag its object's <see cref="ObjectSettings"/>.</summary>
public sealed class ObjectEvents : Component, IPointerPress, IPointerRelease
{
    ObjectSettings OS => field ??= Get<ObjectSettings>();

    public void OnPress(Vector2 point)
    {
        if (!OS.OnReturning)
            OS.PointerDown("User", "");
    }

    public void OnRelease(Vector2 point)
    {
        if (OS.PDown)
            OS.PointerUp();
    }
}
