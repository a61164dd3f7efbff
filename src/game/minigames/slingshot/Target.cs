namespace Vesk.Game;

/// <summary>Tells that something the slingshot was aimed at has been hit.</summary>
public delegate void OnTargetHitDelegate();

/// <summary>A practice target. It senses nothing itself; the scene decides what counts as a hit.</summary>
public sealed class Target : Component
{
    public event OnTargetHitDelegate? OnTargetHitEvent;

    public void ReportHit() => OnTargetHitEvent?.Invoke();
}
