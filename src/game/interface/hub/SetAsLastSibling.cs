namespace Vesk.Game;

/// <summary>Brings its object in front of its siblings whenever it is shown.</summary>
public sealed class SetAsLastSibling : Component
{
    protected override void OnEnable() => Node.BringToFront();
}
