namespace Vesk.Game;

/// <summary>A notice in the infirmary that can be read close up.</summary>
public sealed class HospitalHint : ObjectChekcer
{
    public required Node HintObject;

    protected override Prompt Prompt => new(ObjectType.bed);

    protected override Node? Opens => HintObject;

    public override void Click()
    {
        HintObject.BringToFront();
        HintObject.Show();
    }
}
