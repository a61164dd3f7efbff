namespace Vesk.Game;

/// <summary>Sends its item, whose id must be its object's name, to a panel.</summary>
public sealed class RandomDrag : Component
{
    public void SetRandom(string panelId) => AIManager.AIDragDrop(Node.Name, panelId);
}
