namespace Vesk.Game;

/// <summary>Lets its area be used only while the player carries Osk's letter.</summary>
public sealed class HiddenButton : GameComponent
{
    Collider boxCollider => field ??= Get<Collider>();

    protected override void OnPhysicsStep() => boxCollider.Enabled = Data.Letter >= 1;
}
