namespace Vesk.Game;

/// <summary>Yara's wagon. It has a graphic, and a trigger area that is off until her conversation calls <see cref="SetWagon"/>.</summary>
public sealed class WagonController : ObjectChekcer
{
    /// <summary>Where it must go; switched off, with a <see cref="WagonDstController"/>.</summary>
    public required Node DstObject;

    protected override Prompt Prompt => new(ObjectType.wagon, 75);

    public void SetWagon()
    {
        Area.Enabled = true;
        UI.SetOldFamerQuest(true);
    }

    public override void Click()
    {
        Retire();
        Get<Graphic>().Enabled = false;
        Player.SetPlayerWagon(true);
        DstObject.Show();
        DstObject.Get<Collider>().Enabled = true;
    }
}
