/*
 * Click opens the panel and sets the status to DO_SOMETHING, which keeps the action button hidden
 * while isBottomSetting is on, until ClosePanel sets NOTING. Both panel handlers end in
 * ClosePanel, but only ClickFactory first moves the player.
 */
namespace Vesk.Game;

/// <summary>The factory's lift. It offers the machine room; the sky town is listed, but there is no going back.</summary>
public sealed class ElavatorController : ObjectChekcer
{
    static readonly Color OutOfService = new(0.58f, 0.58f, 0.58f, 0.58f);

    public required Node movePosition;
    public required Node ElavatorObejct;
    public required Button SkyTownButton;
    public required Text SkyTownText;

    protected override Prompt Prompt => new(ObjectType.move, 95);

    protected override Node? Opens => ElavatorObejct;

    /// <summary>
    /// The caption move gives no direction by default, so without this only E, Space and Enter
    /// would work the button, not W, S or the arrows.
    /// </summary>
    protected override (bool Up, bool Down) Leads => (true, true);

    public override void Click()
    {
        if (ElavatorObejct.IsOn)
            return;
        Status = GameStatus.DO_SOMETHING;
        ElavatorObejct.Show();
        SkyTownButton.interactable = false;
        SkyTownText.color = OutOfService;
    }

    public void ClickFactory()
    {
        UI.SetScenesChangeViewEnable(SceneTextType.machineroom, movePosition, 4);
        Game.roomPosition = RoomPosition.machineroom;
        ClosePanel();
    }

    public void ClickSkyTown() => ClosePanel();

    void ClosePanel()
    {
        ElavatorObejct.Hide();
        Sounds.PlaySoundsFx(SoundsType.DOOR);
        Status = GameStatus.NOTING;
    }
}
