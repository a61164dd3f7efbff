namespace Vesk.Game;

/// <summary>The locker with the submarine's key. Its panel carries the <see cref="NumberRouletteGameController"/>.</summary>
public sealed class EmergencyLock() : GuardedFixture(isLeftOfWorker: true)
{
    /// <summary>The view of the open locker; taking the key there calls <see cref="GetKye"/> and closes it.</summary>
    public required Node GetUI;

    bool isSubmarinKey;

    /// <summary>Makes <see cref="EndConversation"/> hand over the key.</summary>
    public void SetSubmarinKey() => isSubmarinKey = true;

    public void EndConversation()
    {
        if (isSubmarinKey)
            GetKye();
    }

    public void GetKye()
    {
        Player.SetWorkingMotion(false);
        isSubmarinKey = false;
        Checkpoints.GetSubmarinKey(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIObject.Get<NumberRouletteGameController>().OnFindEventHandler += Open;
    }

    protected override void OnPhysicsStep() => Area.Enabled = Data.SubmarinKey == 0;

    /// <summary>The open locker follows its lock's panel the moment the lock gives.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (UIObject.IsOn && !GetUI.IsOn)
            Engine.Canvases.Expect(GetUI);
    }

    void Open()
    {
        GetUI.Show();
        Data.SubmarinKey = 1;
    }
}
