namespace Vesk.Game;

/// <summary>A wall of fire, with a solid collider, that closes the way back for as long as the player has the access card.</summary>
public sealed class Farm_Wall : GameComponent
{
    public List<Node> FireList = [];

    protected override void OnFrame()
    {
        var burns = Data.Accesscard == 1;
        Get<Collider>().Enabled = burns;
        foreach (var flame in FireList)
            flame.SetOn(burns);
    }
}
