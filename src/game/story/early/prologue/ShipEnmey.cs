namespace Vesk.Game;

/// <summary>The gunman on deck. His "gun" clip must raise <see cref="Shot"/>, or the prologue stops there.</summary>
public sealed class ShipEnmey : GameComponent
{
    public required ChangeSceneNpc sceneNpc;

    public void Shot() => sceneNpc.ShotGun();
}
