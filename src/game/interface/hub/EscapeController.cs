namespace Vesk.Game;

/// <summary>Sits on a panel's close button, and lets the back key click it while that panel is the one opened last.</summary>
public sealed class EscapeController : GameComponent
{
    Button MyButton => field ??= Get<Button>();

    protected override void OnEnable() => UI.AddPanel(Node);

    protected override void OnPhysicsStep()
    {
        if (!Engine.IsBackHeld || UI.BackKeyFrame == Clock.Frame || !UI.GetLast(Node) || !MyButton.CanBeTouched)
            return;
        UI.BackKeyFrame = Clock.Frame;
        MyButton.Click();
    }

    protected override void OnDisable()
    {
        if (UI is { Node.IsLive: true })
            UI.RemovePanel(Node);
    }
}
