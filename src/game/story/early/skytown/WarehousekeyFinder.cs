namespace Vesk.Game;

/// <summary>
/// The locker with the storehouse key. It shows <see cref="UIManager.FamerObject"/>, which has the children "Lock", "Open" and
/// "Open/Image", together with the button grid; solving the grid swaps the lock for the open view.
/// </summary>
public sealed class WarehousekeyFinder : ObjectChekcer
{
    /// <summary>The grid's panel.</summary>
    public required Node FamerGame;

    public required ButtonGameManger ButtonGameManger;

    protected override Prompt Prompt => new(ObjectType.bed, 60);
    protected override Node? Opens => UI.FamerObject;

    protected override bool IsOffered => !FamerGame.IsLive;

    public override void Click()
    {
        Withdraw();
        UI.FamerObject.Show();
        ShowLocker(open: false);
        FamerGame.Show();
        Player.SetWorkingMotion(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonGameManger.OnFindEventHandler += Unlock;
    }

    protected override void OnPhysicsStep() => Area.Enabled = Quests.AccesscardQuest == QuestState.Active && Quests.WarehouseKeyCount == 0;

    void Unlock()
    {
        Quests.WarehouseKeyCount = 1;
        ShowLocker(open: true);
        FamerGame.Hide();
        ButtonGameManger.Node.Hide();
        Player.SetWorkingMotion(false);
    }

    void ShowLocker(bool open)
    {
        UI.FamerObject.Child("Lock").SetOn(!open);
        UI.FamerObject.Child("Open").SetOn(open);
        UI.FamerObject.Child("Open/Image").SetOn(open);
    }
}
