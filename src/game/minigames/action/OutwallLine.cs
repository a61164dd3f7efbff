namespace Vesk.Game;

/// <summary>The tip of the climb's needle, with a trigger collider and a kinematic body.</summary>
public sealed class OutwallLine : Component
{
    /// <summary>It is inside the arc.</summary>
    public bool bIn { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Note(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Note(other, inside: false);

    protected override void OnDisable() => bIn = false;

    void Note(Collider other, bool inside)
    {
        if (other.Node.Tag == "Edge")
            bIn = inside;
    }
}
