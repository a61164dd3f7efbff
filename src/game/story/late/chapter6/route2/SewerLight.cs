namespace Vesk.Game;

/// <summary>The switches of the sewer's lamps. One burns at a time, and its beam shows the mark of one of the door's gears.</summary>
public sealed class SewerLight : GameComponent
{
    /// <summary>The switches, each with an image and a button that calls <see cref="ClickButton"/> with its index.</summary>
    public List<Node> ButtonList = [];

    /// <summary>The lamps, in the same order. Each has a child "Light" with a <see cref="FlashLightFindObject"/>.</summary>
    public List<Node> LightList = [];

    public required Picture OnSprite, OffSprite;

    Node? BeforeObject;

    protected override void OnEnable() => SetDisable();

    protected override void OnStart()
    {
        foreach (var lamp in LightList)
            lamp.Child("Light").Get<FlashLightFindObject>().OnFindObjectEventHandler += mark => BeforeObject = mark;
    }

    public void ClickButton(int index)
    {
        Sounds.PlaySoundsFx(SoundsType.FlashLIght);
        BeforeObject?.Get<Graphic>().Enabled = false;
        var wasLit = LightList[index].IsOn;
        SetDisable();
        if (wasLit)
            return;
        ButtonList[index].Get<PictureGraphic>().picture = OnSprite;
        LightList[index].Show();
    }

    public void SetDisable()
    {
        ButtonList.ForEach(button => button.Get<PictureGraphic>().picture = OffSprite);
        LightList.ForEach(lamp => lamp.Hide());
    }
}
