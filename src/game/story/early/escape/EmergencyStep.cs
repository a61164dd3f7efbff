namespace Vesk.Game;

/// <summary>The values of <see cref="VeskData.EscapeSubQuestNumber"/>: getting past the worker who guards the emergency area.</summary>
public static class EmergencyStep
{
    public const int NotBegun = 0;
    public const int FindPill = 1;
    public const int FindJuice = 2;
    public const int ServeJuice = 4;
    public const int WorkerAsleep = 5;

    /// <summary>The next step's banner waits this long for the item's pop-up to be read.</summary>
    public const float BannerDelay = 7;

    /// <summary>Records the step for the code and for the conversations.</summary>
    public static void SetEmergencyStep(this GameManager game, int step)
    {
        game.veskData.EscapeSubQuestNumber = step;
        game.Engine.Dialogue.Store.Set("EscapeSubQuestNumber", step);
    }
}
