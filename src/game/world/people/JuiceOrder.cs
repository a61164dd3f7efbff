namespace Vesk.Game;

/// <summary>Waits on the juice panel for one drink. Closing the panel unsolved cancels the order, so no later drink fills it.</summary>
public static class JuiceOrder
{
    public static void Place(UIManager ui, Action served)
    {
        var game = ui.JuiceGamePanel.Get<JuiceGameController>();
        ui.JuiceGamePanel.Show();
        game.OnFindJuiceHandler += Serve;
        ui.Run(CancelOnClose());

        void Serve()
        {
            game.OnFindJuiceHandler -= Serve;
            served();
        }

        IEnumerable<Wait> CancelOnClose()
        {
            yield return Wait.Until(() => !ui.JuiceGamePanel.IsOn);
            game.OnFindJuiceHandler -= Serve;
        }
    }
}
