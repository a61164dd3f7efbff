namespace Vesk.Game;

/// <summary>A vent door that leads straight to the warehouse checkpoint.</summary>
public sealed class QuestMover : ObjectChekcer
{
    protected override Prompt Prompt => new(ObjectType.move);

    public override void Click() => Checkpoints.WareHouse();
}
