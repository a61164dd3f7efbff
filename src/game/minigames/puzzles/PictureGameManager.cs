namespace Vesk.Game;

/// <summary>The picture in Hadley's store: four strips that part, once lined up, to show the chess piece.</summary>
public sealed class PictureGameManager : Minigame
{
    const float PartingDistance = 300;

    /// <summary>Top to bottom.</summary>
    public required List<PictureGameItem> PictureLIst;

    /// <summary>The whole picture. It should clip its strips, which slide well past its edges.</summary>
    public required Node Picture_P;

    /// <summary>Behind the strips; its button calls <see cref="GetChess"/>.</summary>
    public required Node ChessObject;

    /// <summary>The spot in the store, which goes with the piece.</summary>
    public required Collider boxCollider;

    public void GetChess()
    {
        if (!IsSolved)
            return;
        boxCollider.Enabled = false;
        Checkpoints.GetChess();
        Announce(ObjectName.Chess);
        Node.Hide();
    }

    protected override void OnCreate() => PictureLIst.ForEach(strip => strip.OnClickObjectEventHandler += Judge);

    protected override void OnOpened()
    {
        ChessObject.SetOn(Quests.ChessQuestIndex == 0);
        SetWorking(true);
    }

    protected override void OnClosed() => SetWorking(false);

    // With the flashlight out he has no hand free.
    void SetWorking(bool working)
    {
        if (!Player.FlashLight.IsOn)
            Game.SetPlayerWork(working);
    }

    void Judge()
    {
        if (PictureLIst.TrueForAll(strip => strip.isOk) && Solve())
            Run(Part());
    }

    IEnumerable<Wait> Part()
    {
        Engine.Log.Write("그림 맞추기 성공");
        PictureLIst.ForEach(strip => strip.bStart = true);
        Picture_P.Rattle();
        yield return Wait.Seconds(0.8f);
        foreach (var (row, strip) in PictureLIst.Index())
            strip.Node.MoveLocalBy(new(0, row < 2 ? PartingDistance : -PartingDistance), 1.5f).Linear();
    }
}
