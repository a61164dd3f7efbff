namespace Vesk.Game;

/// <summary>A farm plot, which is sown, watered and harvested, and then gone. It has a sprite, which never stops quivering.</summary>
public sealed class SeedController : ObjectChekcer
{
    /// <summary>The last stage done.</summary>
    public enum seedType { non, sowing, watering, harvest }

    public required SeedGameController gameController;

    /// <summary>Sown, and waiting for water.</summary>
    public required Picture watring;

    /// <summary>Ripe.</summary>
    public required Picture harvest;

    public seedType type;

    /// <summary>Its panel is open.</summary>
    public bool bStart { get; private set; }

    protected override Prompt Prompt => new(ObjectType.door);
    protected override bool IsOffered => !bStart && !Player.isPlayWagon;

    protected override Node? Opens => gameController.Node;

    public override void Click()
    {
        bStart = true;
        Withdraw();
        gameController.Node.Show();
        gameController.SetView(type + 1, Node);
        if (type == seedType.watering)
            Player.SetWorkingMotion(true);
    }

    protected override void OnStart()
    {
        gameController.OnDisablePanelEvent += () => bStart = false;
        gameController.onOnEndPanelEnvetHandler += ShowStage;
        Node.ShakeScale(0.2f, 0.2f).Loops();
    }

    void ShowStage()
    {
        bStart = false;
        if (type == seedType.harvest)
            Node.Hide();
        else if (type != seedType.non)
            Get<Sprite>().picture = type == seedType.sowing ? watring : harvest;
    }
}
