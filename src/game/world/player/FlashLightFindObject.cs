/*
 * Listens to the sensor from creation on: a find or a loss first switches the thing's graphic,
 * then raises the matching event.
 */
namespace Vesk.Game;

/// <summary>Shows hidden things, whose graphic is switched off in the scene, while they are in a light's beam.</summary>
public sealed class FlashLightFindObject : GameComponent
{
    public delegate void OnFindObject(Node found);

    public delegate void OnLostObject();

    public Node? findObject;

    public event OnFindObject? OnFindObjectEventHandler;
    public event OnLostObject? OnLostObjectEventHandler;

    public Sensor raySensor => field ??= Get<Sensor>();

    /// <summary>
    /// Called when the player's light goes off. findObject keeps the last find even after its loss,
    /// so the thing may already be hidden.
    /// </summary>
    public void CheckDisable() => Reveal(findObject, false);

    protected override void OnCreate()
    {
        raySensor.Found += found =>
        {
            Reveal(found, true);
            findObject = found;
            OnFindObjectEventHandler?.Invoke(found);
        };
        raySensor.Lost += lost =>
        {
            Reveal(lost, false);
            OnLostObjectEventHandler?.Invoke();
        };
    }

    /// <summary>
    /// Null, or a thing without a Graphic, is passed over.
    /// </summary>
    static void Reveal(Node? thing, bool shown) => thing?.TryGet<Graphic>()?.Enabled = shown;
}
