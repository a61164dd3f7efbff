namespace Vesk.Game;

/// <summary>Throws the run away whenever its object is switched on.</summary>
public sealed class DefaultEnding : GameComponent
{
    protected override void OnEnable() => Game.ResetRun();
}
