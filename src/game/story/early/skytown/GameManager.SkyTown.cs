namespace Vesk.Game;

public partial class GameManager
{
    /// <summary>Breaks in on the game with the broadcast of the fire.</summary>
    public void SetFireEvent() => Run(BroadcastTheFire());

    /// <summary>The dream of running.</summary>
    public void StartRuningGame()
    {
        RuningGame.Show();

        // Off and on again shakes the player free of whatever he was doing and touching.
        Player.Hide();
        Player.Show();
        UI.TempBG.Hide();
        playerController.SetRun(true);
    }

    /// <summary>The letter is posted. The same conversation must show <see cref="memoryCard"/>: closing it ends the game.</summary>
    public void startHiddenEnding()
    {
        gameStatus = GameStatus.DO_FORCE;
        memoryCard.WhenViewed(() => Run(PlayHiddenEnding()));
    }

    IEnumerable<Wait> BroadcastTheFire()
    {
        var noise = Engine.Camera.Filters.NoiseBurst;
        noise.Play(1.5f);

        // Under the noise, the crowd takes its place out of sight and the panel is made ready, so that it opens without a stutter.
        UI.FireEventPanel.Get<FireEventPanelController>().Ready();
        yield return Wait.For(Expecting(UI.FireEventPanel, 1.5f));
        UI.FireEventCamera.Show();
        UI.FireEventPanel.Show();
        yield return Wait.Seconds(6.5f);
        noise.Play(1f);
        yield return Wait.Seconds(0.5f);
        UI.FireEventCamera.Hide();
        UI.FireEventPanel.Hide();
    }

    IEnumerable<Wait> PlayHiddenEnding()
    {
        gameStatus = GameStatus.DO_FORCE;
        yield return Wait.For(Expecting(UI.Ending_Hidden, 2f));
        yield return Wait.For(UI.PlayEnding(EndingType.hidden, UI.Ending_Hidden, () => data.Letter = 0));
    }
}
