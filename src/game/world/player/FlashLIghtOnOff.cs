/*
 * Keeps the flag, picture, label and the player's light in step by passing each change through
 * Switch. The flag is saved on pause and on quit, and read back at start.
 */
namespace Vesk.Game;

/// <summary>The flashlight's switch. Its position is kept between sessions.</summary>
public sealed class FlashLIghtOnOff : GameComponent
{
    const string SaveKey = "bTurn";

    public required Text OnOffText;
    public required Picture OnSprite;
    public required Picture OffSprite;
    public required Image m_image;
    public bool bTurn;

    public void Turn()
    {
        Switch(!bTurn);
        Sounds.PlaySoundsFx(SoundsType.FlashLIght);
    }

    protected override void OnStart()
    {
        // Without a saved value Switch is not called, and the scene's own settings stand.
        if (Engine.Saves.Has(SaveKey))
            Switch(Engine.Saves.Get(SaveKey, false));
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Engine.Saves.Set(SaveKey, bTurn);
    }

    protected override void OnQuit() => Engine.Saves.Set(SaveKey, bTurn);

    void Switch(bool on)
    {
        bTurn = on;
        m_image.picture = on ? OnSprite : OffSprite;
        OnOffText.Value = on ? "on" : "off";
        // The player ignores this call in certain rooms, so bTurn can differ from his light there.
        Player.SetFlashLight(on);
    }
}
