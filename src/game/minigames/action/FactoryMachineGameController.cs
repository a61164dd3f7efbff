namespace Vesk.Game;

/// <summary>
/// The machine room's belt: boxes run left from local (200, 25), ever faster, and the button of a box's kind, which calls
/// <see cref="ButtonClick"/>, takes it off while it is in the sorting zone. The panel must not open from scale 0, where the
/// first box would touch the belt's end.
/// </summary>
public sealed class FactoryMachineGameController : Minigame
{
    const int Quota = 20;
    const int FirstSpeed = 100;
    const int TopSpeed = 200;

    static readonly Vector2 BeltStart = new(200, 25);

    /// <summary>The four boxes that are copied, switched off and named "0" to "3"; each has a <see cref="BoxMove"/>.</summary>
    public required List<Node> BoxList;

    /// <summary>The sorting zone.</summary>
    public required BoxTrigger boxTrigger;

    /// <summary>The end of the belt.</summary>
    public required BoxTrigger ExitTrigger;

    /// <summary>Shows how much of the shift is done.</summary>
    public required Text tally;

    /// <summary>Says why the belt has stopped.</summary>
    public required Node jamNotice;

    readonly List<Node> TempList = [];

    /// <summary>The kind of box in the sorting zone, or -1.</summary>
    public int SelectIndex { get; private set; } = -1;

    public Node? SelectObject { get; private set; }

    /// <summary>Boxes sorted.</summary>
    public int SelectCount { get; private set; }

    /// <summary>A box got through, and the belt has stopped.</summary>
    public bool bEnd { get; private set; }

    public void ButtonClick(int index)
    {
        if (SelectObject is not { } box || index != SelectIndex)
            return;
        Deselect();
        box.Get<BoxMove>().HopOff();
        PlaySound(SoundsType.Whoosh);
        SetCount(SelectCount + 1);
        if (SelectCount < Quota || !Solve())
            return;
        Engine.Log.Write("박스 끝");
        Game.SetPlayerWork(false);
        Checkpoints.FactoryManagerQuest_MoveComplete(false);
        Announce(ObjectName.box);
        Node.Hide();
    }

    protected override void OnCreate()
    {
        boxTrigger.OnEnterEvent += (kind, box) => (SelectIndex, SelectObject) = (kind, box);
        boxTrigger.OnExitEnvent += (_, box) =>
        {
            if (box == SelectObject)
                Deselect();
        };
        ExitTrigger.OnFailEvent += Fail;
    }

    protected override void OnOpened()
    {
        bEnd = false;
        SetCount(0);
        jamNotice.Hide();
        Run(FeedBelt());
    }

    protected override void OnClosed() => ClearBelt();

    IEnumerable<Wait> FeedBelt()
    {
        var (speed, gap) = (FirstSpeed, 1f);
        while (!bEnd)
        {
            var box = Random.Pick(BoxList).Clone();
            (box.LocalPosition, box.LocalScale) = (BeltStart, Vector2.One);
            box.Get<BoxMove>().Speed = speed;
            box.Show();
            TempList.Add(box);
            if (speed < TopSpeed)
                (speed, gap) = (speed + 10, gap - 0.05f);
            yield return Wait.Seconds(gap);
        }
    }

    void Fail()
    {
        if (bEnd)
            return;
        bEnd = true;
        ClearBelt();
        Engine.Log.Write("박스 실패!");
        jamNotice.Show();
        PlaySound(SoundsType.Punch);
        Node.ShakeScale(1f, 0.1f);
        After(1f, () =>
        {
            Game.SetPlayerWork(false);
            Node.Hide();
        });
    }

    void SetCount(int sorted)
    {
        SelectCount = sorted;
        tally.Value = $"{sorted} / {Quota}";
    }

    void ClearBelt()
    {
        Deselect();
        TempList.DestroyAll();
    }

    void Deselect() => (SelectIndex, SelectObject) = (-1, null);
}
