namespace Vesk.Game;

/// <summary>A sound of the farm that is heard only close by.</summary>
public sealed class Volume2D : GameComponent
{
    public required AudioSource audioSource;
    public float minDist = 1;
    public float maxDist = 3;

    protected override void OnFrame()
    {
        var onTheFarm = Game.roomPosition is RoomPosition.FarmRoom or RoomPosition.orchard or RoomPosition.Farm;
        var distance = Vector2.Distance(Node.Position, Game.Player.Position);
        audioSource.volume = onTheFarm ? Maths.Clamp01(1 - (distance - minDist) / (maxDist - minDist)) : 0;
    }
}
