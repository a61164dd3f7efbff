namespace Vesk.Game;

/// <summary>Marks Pim on the top deck, where others direct him.</summary>
public sealed class Part6FamerFriend : GameComponent
{
    /// <summary>His talk area: the collider of his "NPCController" child.</summary>
    public required Collider boxCollider;

    /// <summary>Does nothing: his talks end through his "NPCController", as every companion's do.</summary>
    public void FamerFrined_EndConverstaion() { }
}
