/*
 * Solves the chapter's panels by reading their live state and then acting through taps, drags and
 * keys. Most methods wait for their panel, work out what still differs from the solution, and
 * settle once it closes. The box puzzle is the exception in kind: ShortestSwap plans the whole
 * route first and SwapBoxes then plays it.
 */
namespace Vesk.Tools;

/// <summary>How the scripted player wins Lamp Town's panels, from whatever state it finds them in.</summary>
public static class Chapter2Puzzles
{
    /// <summary>Mabe's card, drink by drink.</summary>
    static readonly int[][] Recipes = [[1, 4, 5], [1, 2, 3], [2, 3, 6], [4, 5, 6]];

    /// <summary>
    /// Each arrow is paired with the offset to the neighbouring slot. ShortestSwap compares
    /// positions exactly, so these steps must match the spacing of the slots.
    /// </summary>
    static readonly (string Arrow, Vector2 Step)[] Pushes =
        [("Left", new(-110, 0)), ("Right", new(110, 0)), ("Up", new(0, 110)), ("Down", new(0, -110))];

    public static Player MixDrink(this Player p)
    {
        var bar = p.AwaitPanel("panel.drinks").The<JuiceGameController>();
        // The order count is the index into Recipes, so it must be 0 to 3.
        var recipe = Recipes[bar.orderCount];
        // Taps only dishes whose state is wrong, whether missing or chosen in error. For recipe 1,
        // 4, 5 with 1 and 2 selected, it taps 2, 4 and 5.
        foreach (var dish in Enumerable.Range(1, 6).Where(dish => bar.SelectItemList.Contains(dish) != recipe.Contains(dish)))
            p.Tap($"panel.drinks/Tray/Dish{dish}");
        return p.Look("drink chosen").Work(Key.Enter).Settle();
    }

    public static Player MendRadio(this Player p)
    {
        var radio = p.AwaitPanel("panel.radio").The<DragLineGameController>();
        p.Until(() => radio.bComplete, "let the parts scatter").Wait(0.1f);
        // Parts and slots are matched by their place in the two lists, and a part already in its
        // slot is not dragged.
        foreach (var (part, slot) in radio.objectList.Zip(radio.PanelList))
        {
            if (slot.Get<PanelSettings>().Occupant?.Node != part)
                p.Drag(part, slot.Position).Wait(0.4f);
        }
        return p.Look("radio whole").Follow(() => !radio.IsLive, "see the radio close").Settle();
    }

    public static Player TakeKnight(this Player p) => p.SolvePicture().Wait(2.4f).Look("knight").Work(Key.E).Settle();

    public static Player SolvePicture(this Player p)
    {
        var picture = p.AwaitPanel("panel.picture").The<PictureGameManager>();
        // Works on the first strip whose Stop is not 0: stops of 0, 2, 1 give index 1 and so
        // Digit2. FindIndex gives -1 when there is none, which Max turns into the first key.
        return p.Repeat(until: () => picture.IsSolved, _ =>
            p.Work(Key.Digit1 + Math.Max(0, picture.PictureLIst.FindIndex(strip => strip.Stop != 0))).Wait(0.6f));
    }

    public static Player SwapBoxes(this Player p)
    {
        var aisle = p.AwaitPanel("panel.boxes").The<SugarGameManager>();
        var slots = p["panel.boxes/Aisle"].Children.ToList();
        // The box is looked up only after the wait, because earlier moves change which box sits in
        // a slot.
        foreach (var (slot, arrow) in ShortestSwap(aisle, slots))
            p.Until(() => aisle.isMove, "let the box slide").Tap(slot.Children[0].Child(arrow));
        return p.Follow(() => !aisle.IsLive, "see the boxes close").Settle();
    }

    public static Player OpenSafe(this Player p) =>
        p.AwaitPanel("panel.safe").Work(Key.E).Type("69415").Work(Key.Enter).Wait(0.5f).Look("safe open").Tap("Coin", "Coin2");

    /// <summary>Keys in Toll's code, and stops at the question whether to ride.</summary>
    public static Player OpenSteelDoor(this Player p) =>
        p.Use("steelDoor.door").AwaitPanel("panel.steelKeypad").Type("73054").Work(Key.Enter).Wait(1.5f).Look("lift open");

    /// <summary>Searches breadth first. A board is a letter a slot: the name of the box in it, or a space.</summary>
    static List<(Node Slot, string Arrow)> ShortestSwap(SugarGameManager aisle, List<Node> slots)
    {
        // Box names must be one character long, or the letters would no longer line up with the
        // slot indices.
        var start = string.Concat(slots.Select(slot => slot.Children is [var box] ? box.Name : " "));
        // The goal has "1" boxes in the left positions and "0" boxes in the right ones, with every
        // other slot empty.
        var goal = string.Concat(
            slots.Select(slot => aisle.LeftPosList.Contains(slot) ? '1' : aisle.RightPosList.Contains(slot) ? '0' : ' '));
        var ways = new Dictionary<string, List<(Node, string)>> { [start] = [] };
        // If the boxes already stand right, the loop is skipped and the way is empty. If the goal
        // can't be reached, Dequeue throws on the empty queue.
        for (var boards = new Queue<string>([start]); !ways.ContainsKey(goal);)
        {
            var board = boards.Dequeue();
            foreach (var from in Enumerable.Range(0, slots.Count).Where(slot => board[slot] != ' '))
            {
                foreach (var (arrow, step) in Pushes)
                {
                    var to = slots.FindIndex(slot => slot.LocalPosition == slots[from].LocalPosition + step);
                    if (to < 0 || board[to] != ' ')
                        continue;
                    // Moves one box into the empty slot: "0 1" with the first box pushed right
                    // becomes " 01".
                    var next = board.ToCharArray();
                    (next[from], next[to]) = (' ', board[from]);
                    // Boards are tried in order of moves made, so the first way to a board is a
                    // shortest one, and TryAdd turns later ways down.
                    if (ways.TryAdd(new(next), [.. ways[board], (slots[from], arrow)]))
                        boards.Enqueue(new(next));
                }
            }
        }
        return ways[goal];
    }
}
