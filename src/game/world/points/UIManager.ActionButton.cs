namespace Vesk.Game;

public sealed partial class UIManager
{
    /// <summary>The floating button that the interaction points share.</summary>
    public required Node ActionButton;
}
