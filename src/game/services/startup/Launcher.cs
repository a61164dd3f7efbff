namespace Vesk.Game;

/// <summary>Leads from the start-up scene into the game, which is read in the background while the logo plays.</summary>
public abstract class Launcher : Component
{
    bool start;

    /// <summary>Replaces this scene with another; only the first call counts.</summary>
    public void LoadLevel(string nameScene)
    {
        if (start)
            return;
        start = true;
        After(0.1f, () => Engine.RequestScene(nameScene));
    }

    protected override void OnCreate() => Engine.Preload(VeskGame.MainScene);
}
