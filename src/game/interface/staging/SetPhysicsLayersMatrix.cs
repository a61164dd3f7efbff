namespace Vesk.Game;

/// <summary>Lets the slingshot's stones pass through one another.</summary>
public sealed class SetPhysicsLayersMatrix : Component
{
    const int StoneDepth = 2;

    protected override void OnCreate() => Engine.Physics.LetBodiesPass(StoneDepth);
}
