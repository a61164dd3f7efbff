namespace Vesk.Game;

/// <summary>Drags items onto panels without the player. It shares its object with the <see cref="DragDropManager"/>.</summary>
public sealed class AIManager : Component
{
    public float MovementSpeed = 1;

    public static void AIDragDrop(string ObjectId, string PanelId) => DragDropManager.DDM.FindObject(ObjectId)?.PointerDown("AI", PanelId);
}
