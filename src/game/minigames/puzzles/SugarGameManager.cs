namespace Vesk.Game;

/// <summary>
/// Brann's sugar boxes: two groups that must change sides, one slot at a time. A slot is an object with a collider and no
/// children but the box that stands in it. The boxes that start on the left are named "0", the others "1".
/// </summary>
public sealed class SugarGameManager : Minigame
{
    public required List<Node> LeftPosList;
    public required List<Node> RightPosList;
    public required List<Node> LeftObjectList;
    public required List<Node> RightObjectList;

    /// <summary>Brann, who is out of sight until the boxes are moved or the panel is closed.</summary>
    public required Node WarehouseManager;

    /// <summary>A move is allowed: no box is sliding.</summary>
    public bool isMove { get; set; }

    public void CheckGame()
    {
        if (!AllHold(LeftPosList, "1") || !AllHold(RightPosList, "0") || !Solve())
            return;
        Engine.Log.Write("성공!");
        Player.SetWorkingMotion(false);
        WarehouseManager.SetPresent(true);

        // On the hub, so that closing the panel in the meantime does not cost the sugar.
        UI.After(1.5f, () =>
        {
            Dialogue.Start("lamptown_Sugar");
            Node.Hide();
        });
    }

    protected override void OnOpened()
    {
        foreach (var (box, slot) in LeftObjectList.Zip(LeftPosList).Concat(RightObjectList.Zip(RightPosList)))
        {
            box.SetParent(slot, keepPlace: false);
            box.PutAt(Vector2.Zero);
        }
        isMove = true;
    }

    static bool AllHold(List<Node> slots, string group) => slots.TrueForAll(slot => slot.Children is [var box] && box.Name == group);
}
