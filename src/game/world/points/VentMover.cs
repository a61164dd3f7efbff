namespace Vesk.Game;

/// <summary>The far end of the vent. Its button shows although the crawl's panel is open.</summary>
public sealed class VentMover : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.move);

    public override void Click()
    {
        Checkpoints.WareHouse();
        Sounds.PlaySoundsFx(SoundsType.RunStep);
    }

    protected override void OnStart() => isBottomSetting = false;
}
