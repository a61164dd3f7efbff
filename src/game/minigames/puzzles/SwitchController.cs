namespace Vesk.Game;

/// <summary>A switch on the lamplighter's wall. Its object has a sprite and a trigger area that does not reach its neighbours'.</summary>
public sealed class SwitchController : ObjectChekcer
{
    public delegate void OnCommitSwitch(SwitchController switchController, int value);

    /// <summary>The lamps it feeds.</summary>
    public int lightCount = 1;

    public required Picture OnSprite;
    public required Picture OffSprite;

    /// <summary>Reports a flip with the change in the number of lamps.</summary>
    public event OnCommitSwitch? OnCommitSwitchEventHandler;

    public bool bOn
    {
        get;
        private set
        {
            field = value;
            Get<Sprite>().picture = value ? OnSprite : OffSprite;
        }
    }

    protected override Prompt Prompt => new(ObjectType.door);

    public override void Click() => SelectOnOff();

    public void SelectOnOff()
    {
        bOn = !bOn;
        Sounds.PlaySoundsFx(SoundsType.GearClick);
        OnCommitSwitchEventHandler?.Invoke(this, bOn ? lightCount : -lightCount);
    }

    /// <summary>Springs back off, unreported.</summary>
    public void SetOn() => bOn = false;

    protected override void OnEnable() => bOn = bStay = false;

    protected override void OnPlayerInside()
    {
        base.OnPlayerInside();
        MyText?.Value = bOn ? "Off" : "On";
    }
}
