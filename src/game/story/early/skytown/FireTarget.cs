namespace Vesk.Game;

/// <summary>What the slingshot must hit: a solid collider at the depth of its stones, which are tagged "Projectile".</summary>
public sealed class FireTarget : StoryScript
{
    public delegate void OnTargetHitDelegate();

    public event OnTargetHitDelegate? OnTargetHitEvent;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag != "Projectile")
            return;
        OnTargetHitEvent?.Invoke();
        PlaySound(SoundsType.booms);
    }
}
