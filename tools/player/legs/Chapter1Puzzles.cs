namespace Vesk.Tools;

/// <summary>How the scripted player wins the prison's panels. Each waits for its panel, and returns once that has closed.</summary>
public static class Chapter1Puzzles
{
    static readonly string[] ShelfMoves = ["chessBox", "biscuits", "soap", "almanac", "sardines", "sardines", "almanac", "soap"];
    static readonly string[] ShelfThings = ["almanac", "biscuits", "chessBox", "logbook", "sardines", "soap"];

    public static Player AssembleDrone(this Player p)
    {
        p.AwaitPanel("panel.drone");
        foreach (var tile in p.The<SlidePuzzleManager>().puzzleControllers)
            p.Repeat(until: () => tile.GetAngle() == 0, _ => p.Tap(tile).Wait(0.25f));
        return p.Wait(0.4f).Look("drone whole").AwaitClosing("panel.drone").AwaitClosing("panel.droneBuilt");
    }

    /// <summary>Knows the way from a fresh shelf. On one already disturbed it goes on at random, which always gets there.</summary>
    public static Player SlideBlocks(this Player p)
    {
        var board = p.AwaitPanel("panel.slide").The<BlockGameManager>();
        var (moves, guesses) = (new Queue<string>(ShelfMoves), new Random(0));
        return p.Repeat(until: () => board.IsSolved, _ => Slide(), most: 2000).AwaitClosing("panel.slide");

        void Slide()
        {
            var thing = moves.TryDequeue(out var known) ? known : ShelfThings[guesses.Next(ShelfThings.Length)];
            p.Tap($"panel.slide/Board/{thing}").Until(() => board.IsReady || board.IsSolved, "let the shelf settle");
        }
    }

    /// <summary>Wipes whichever search opens, row by row.</summary>
    public static Player RubClean(this Player p)
    {
        var search = p.Follow(() => p.The<ScratchCardGameManager>().IsLive, "wait for a search").The<ScratchCardGameManager>();
        var (cover, brush) = (search.cardManager.Node, search.cardManager.brushRadius);
        p.AwaitPanel(search.Node.Id!).Grab(cover);
        var corner = cover.Size / 2 - new Vector2(brush / 2);
        for (var (x, y) = (corner.X, corner.Y); !search.IsSolved && y > -corner.Y; (x, y) = (-x, y - brush * 1.5f))
            p.MoveTo(cover.Position + new Vector2(-x, y), 0.1f).MoveTo(cover.Position + new Vector2(x, y), 0.4f);
        return p.AwaitClosing(search.Node.Id!);
    }

    public static Player PullLever(this Player p)
    {
        var lever = p.AwaitPanel("panel.lever").The<LeverController>();
        return p.Repeat(until: () => lever.IsSolved, _ => p.Work(Key.E).Wait(0.1f), most: 300);
    }

    public static Player PullSeaweed(this Player p) => p.Harvest("panel.seaweed");

    /// <summary>Picks one plant on any panel with a <see cref="TappingChore"/>.</summary>
    public static Player Harvest(this Player p, string panel)
    {
        var chore = p.AwaitPanel(panel)[panel].Get<TappingChore>();
        return p.Repeat(until: () => chore.IsSolved, _ => p.Work(Key.E).Wait(0.25f), most: 10).AwaitClosing(panel);
    }

    static Player AwaitClosing(this Player p, string panel) => p.Follow(() => !p[panel].IsLive, $"see {panel} close", seconds: 10);
}
