namespace Vesk.Game;

/// <summary>Keeps one practice target standing, at each of its places in turn.</summary>
public sealed class TargetManager : Component
{
    /// <summary>The target that is copied, switched off.</summary>
    public required Node TargetPrefab;

    public required List<Node> Locations;

    int _previousLocationIndex;

    public Node? CurrentTarget { get; private set; }

    protected override void OnCreate() => PlaceNext();

    void PlaceNext()
    {
        CurrentTarget?.Destroy();
        CurrentTarget = TargetPrefab.Clone();
        CurrentTarget.Position = Locations[_previousLocationIndex].Position;
        CurrentTarget.Get<Target>().OnTargetHitEvent += PlaceNext;
        CurrentTarget.Show();
        _previousLocationIndex = (_previousLocationIndex + 1) % Locations.Count;
    }
}
