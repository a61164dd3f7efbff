namespace Vesk.Game;

/// <summary>On the quest guide: Q with nothing on it says so in the alert's line, rather than doing nothing.</summary>
public sealed class NoTaskLine : GameComponent
{
    public required Wording line;

    protected override void OnFrame()
    {
        if (Engine.Input.Pressed.Has(Key.Q) && !Node.Children.Any(static entry => entry.IsOn) && IsFreeToAsk())
            UI.ShowAlert(line.In(Engine.Language.Current));
    }

    // Q stands for the guide's first button, so it answers only where a tap on that button's place would reach the top bar.
    bool IsFreeToAsk() => Status == GameStatus.NOTING && !Dialogue.IsActive && Engine.Canvases.HitAt(Node.Position + new Vector2(20, -20)) is null;
}
