namespace Vesk.Game;

/// <summary>One end of the ladder between the deck and the water under the ship.</summary>
public abstract class ShipLadder : ObjectChekcer
{
    /// <summary>By then the fade has all but covered the screen.</summary>
    protected const float ClimbSeconds = 0.9f;

    /// <summary>The sea as seen from the deck.</summary>
    public required Node ShipWater;

    /// <summary>The backdrop under the ship.</summary>
    public required Node UnderWater;

    protected void SetSubmerged(bool submerged)
    {
        Player.isHorizontal = !submerged;
        if (submerged)
            Player.Swiming();
        else
            Player.SetIdle();
        Effects.SetRain(!submerged);
        Withdraw();
        ShipWater.SetOn(!submerged);
        UnderWater.SetOn(submerged);
    }
}
