namespace Vesk.Game;

/// <summary>The current under the ship, which keeps changing so that holding still at the crack takes some steering.</summary>
public sealed class underWater : GameComponent
{
    public required Buoyancy buoyancyEffector;

    protected override void OnStart() => Run(Churn());

    IEnumerable<Wait> Churn()
    {
        while (true)
        {
            yield return Wait.Seconds(0.7f);
            buoyancyEffector.density = Random.Range(0.6f, 1.4f);
            buoyancyEffector.flow = Random.Range(-4f, 4f);
        }
    }
}
