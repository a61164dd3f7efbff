namespace Vesk.Game;

/// <summary>The panel for cutting weed in the yard.</summary>
public sealed class SeaWeedGameManager : TappingChore
{
    public int seaWeedCount { get; private set; }

    protected override GameManager.EffectType Effect => GameManager.EffectType.seaWeed;
    protected override ObjectName Prize => ObjectName.seaweed;

    protected override void Count() => Dialogue.Store.Set("seaweedCount", ++seaWeedCount);
}
