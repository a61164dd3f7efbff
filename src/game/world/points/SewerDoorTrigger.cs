namespace Vesk.Game;

/// <summary>The sewer's door, which opens its panel of gears.</summary>
public sealed class SewerDoorTrigger : ObjectChekcer
{
    public required Node UIObject;

    protected override Prompt Prompt => new(ObjectType.door);
    protected override Node? Opens => UIObject;

    public override void Click() => UIObject.Show();
}
