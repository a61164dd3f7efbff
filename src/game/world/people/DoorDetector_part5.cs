namespace Vesk.Game;

/// <summary>The kitchen's doorway, where the player is safe: the patrol stands still while he is in it.</summary>
public sealed class DoorDetector_part5 : GameComponent
{
    public required KitchenDetector kitchenDetector;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "player")
            kitchenDetector.AllPause();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == "player")
            kitchenDetector.AllResume();
    }
}
