namespace Vesk.Game;

/// <summary>
/// The shelf's sliding blocks, on five columns and four rows of 70 units about the origin. A block covers two cells. The key
/// covers one, and falls from (0, 105) to (0, -105) as far as the way is clear, whenever a slide ends at the board's edge.
/// </summary>
public sealed class BlockGameManager : Minigame
{
    const float Cell = 70;
    const float GoalHeight = -105;

    static readonly Vector2 KeyStart = new(0, 105);

    public enum BlockItemType { line, sugar }

    public BlockItemType ItemType;

    /// <summary>
    /// The key, with a collider for the blocks to see. Its children "BoxFinder" and "GoalFinder" are ray sensors that look into
    /// the cell below, one for the blocks' tag and one for that of a collider in the goal.
    /// </summary>
    public required Node Level1KeyObject;

    /// <summary>A block is sliding.</summary>
    public bool isMove { get; set; }

    public bool IsKeyFalling { get; private set; }

    /// <summary>Whether a tap on a block would be taken now.</summary>
    public bool IsReady => !isMove && !IsKeyFalling && !IsSolved;

    public void CheckKey()
    {
        if (!IsKeyFalling && !IsSolved)
            Run(DropKey());
    }

    protected override void OnOpened()
    {
        isMove = IsKeyFalling = false;
        Level1KeyObject.PutAt(KeyStart);
    }

    bool KeySees(string finder) => Level1KeyObject.Child(finder).Get<Sensor>().SeesAnything;

    IEnumerable<Wait> DropKey()
    {
        IsKeyFalling = true;
        while (!KeySees("BoxFinder") && !IsSolved)
        {
            if (KeySees("GoalFinder") && Solve())
                yield return Wait.For(ReachGoal());
            else
                yield return Level1KeyObject.MoveLocalBy(new(0, -Cell), 0.2f).Done;
        }
        IsKeyFalling = false;
    }

    IEnumerable<Wait> ReachGoal()
    {
        var fall = Level1KeyObject.MoveLocalYTo(GoalHeight, 0.2f);
        Engine.Log.Write(ItemType == BlockItemType.line ? "열쇠획득!" : "설탕 획득");
        yield return fall.Done;
        if (ItemType != BlockItemType.line)
            yield break;
        Dialogue.Store.Set("isShelf", false);
        Dialogue.Store.Set("leverQuestItem_2", 1);
        Data.stringline = 1;
        Announce(ObjectName.stringLine);
        After(0.4f, Node.Hide);
    }
}
