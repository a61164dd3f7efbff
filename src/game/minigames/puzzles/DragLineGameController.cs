namespace Vesk.Game;

/// <summary>
/// The radio in fifteen pieces. Piece k is named "object" + k, has that id, a graphic and a <see cref="RandomDrag"/>, and belongs
/// on the slot whose id is "panel" + k; it is grey anywhere else. Pieces switch places when dropped on each other, and every
/// accepted drop calls <see cref="CheckComplete"/>.
/// </summary>
public sealed class DragLineGameController : Minigame
{
    /// <summary>Shaken when the radio comes to life.</summary>
    public required Node BG;

    public required List<Node> objectList;
    public required List<Node> PanelList;

    int checkCount;

    /// <summary>The scatter is over, and drops count.</summary>
    public bool bComplete => checkCount >= PanelList.Count;

    public void CheckComplete()
    {
        var isWhole = CheckEffect();
        checkCount++;
        if (!bComplete || !isWhole || !Solve())
            return;
        AllowDragging(false);
        PlaySound(SoundsType.Radio);
        BG.ShakeScale(0.5f, 0.2f).Ease(Ease.OutBounce).Then(() =>
        {
            After(0.7f, Node.Hide);
            Checkpoints.GetRaido();
            Announce(ObjectName.Radio);
        });
    }

    protected override void OnOpened()
    {
        checkCount = 0;
        Run(MakeRandom());
    }

    IEnumerable<Wait> MakeRandom()
    {
        // The pieces and their manager come alive after this panel does.
        AllowDragging(false);
        yield return Wait.NextFrame;
        DragDropManager.DDM.ClearPanels();
        var slots = PanelList.ConvertAll(slot => slot.Get<PanelSettings>().Id);
        Random.Shuffle(slots);
        foreach (var (piece, slot) in objectList.Zip(slots))
            piece.Get<RandomDrag>().SetRandom(slot);
        CheckEffect();
        yield return Wait.Until(() => bComplete);
        AllowDragging(!IsSolved);
    }

    void AllowDragging(bool allowed) => objectList.ForEach(piece => piece.Get<ObjectSettings>().UserControl = allowed);

    /// <summary>Greys the misplaced pieces; true if there are none.</summary>
    bool CheckEffect()
    {
        var isWhole = true;
        foreach (var (piece, slot) in objectList.Zip(PanelList))
        {
            var isHome = DragDropManager.GetPanelObject(slot.Get<PanelSettings>().Id) == piece.Name;
            piece.Get<Graphic>().grey = isHome ? 0 : 1;
            isWhole &= isHome;
        }
        return isWhole;
    }
}
