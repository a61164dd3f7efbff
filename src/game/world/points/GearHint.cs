namespace Vesk.Game;

/// <summary>A mark on the sewer's wall that can be read only while a lamp shines on it.</summary>
public sealed class GearHint : ObjectChekcer
{
    public required Node PObject;
    public required List<Node> ViewObject;
    public int GearIndex;

    protected override Prompt Prompt => new(ObjectType.bed, 75);

    protected override bool IsOffered => Get<Graphic>().Enabled;

    protected override Node? Opens => PObject;

    public override void Click()
    {
        PObject.Show();
        ViewObject.ForEach(view => view.Hide());
        ViewObject[GearIndex].Show();
    }
}
