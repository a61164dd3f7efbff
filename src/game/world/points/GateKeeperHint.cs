namespace Vesk.Game;

/// <summary>A clue to the steel gate's code, which differs by route, or the gate keeper's name plate.</summary>
public sealed class GateKeeperHint : ObjectChekcer
{
    /// <summary>The button floats above the object rather than beside it.</summary>
    public bool isNormal = true;

    public required Node GameUI;
    public bool isNamePlate;

    protected override Prompt Prompt => isNormal ? new(ObjectType.bed, 100) : new(ObjectType.bed, 0, 50);
    protected override Node? Opens => GameUI;

    public override void Click()
    {
        if (GameUI.IsOn)
            return;
        GameUI.Show();
        if (!isNamePlate)
        {
            GameUI.Child("BG/Panel/Part6_1").SetOn(Data.isChoiceMember != 2);
            GameUI.Child("BG/Panel/Part6_2").SetOn(Data.isChoiceMember == 2);
        }
        Status = GameStatus.DO_SOMETHING;
    }
}
