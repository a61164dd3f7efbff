namespace Vesk.Game;

/// <summary>A trigger area that fires once, and stays spent until something switches its collider on again.</summary>
public abstract class OneShotZone : GameComponent
{
    protected virtual string FiredBy => "player";

    protected abstract void Fire();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != FiredBy)
            return;
        Get<Collider>().Enabled = false;
        Fire();
    }
}
