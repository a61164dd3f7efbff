namespace Vesk.Tools;

/// <summary>The errands of the emergency bay, and the run under the Vesk's keel.</summary>
public static class EscapePuzzles
{
    const string Solved = "123456789";

    /// <summary>Each dial of the locker: its key, and the cells it turns, clockwise.</summary>
    static readonly (char Key, int[] Cells)[] Dials = [('1', [0, 1, 4, 3]), ('3', [1, 2, 5, 4]), ('7', [3, 4, 7, 6]), ('9', [4, 5, 8, 7])];

    public static Player PutTheWatchmanToSleep(this Player p) => p
        .When(p.Quests.EscapeSubQuestNumber == EmergencyStep.NotBegun, p => p.TalkTo("bay.watchman"))
        .When(p.Quests.EscapeSubQuestNumber == EmergencyStep.FindPill && !p.Data.RingerGameSuccess, p => p.LureTheDoctor())
        .When(p.Quests.EscapeSubQuestNumber == EmergencyStep.FindPill, p => p.Use("infirmary.cabinet"))
        .When(p.Quests.EscapeSubQuestNumber == EmergencyStep.FindJuice, p => p.Use("breakRoom.vendingMachine").StirJuice())
        .When(p.Quests.EscapeSubQuestNumber == EmergencyStep.ServeJuice, p => p.TalkTo("bay.watchman", choose: "thirsty"));

    public static Player FetchTheKey(this Player p) => p.Data.SubmarinKey != 0
        ? p
        : p.Use("bay.locker").OrderTheTiles().AwaitPanel("panel.submarineKey").Work(Key.E).Settle();

    public static Player OpenTheSeaDoors(this Player p)
    {
        if (p.Quests.isEnableEmergency)
            return p;
        p.Use("bay.lever").AwaitPanel("panel.seaLever").Work(Key.E).Wait(0.6f).Work(Key.E).Wait(1.2f).Look("lever pulled");
        return p.Follow(() => p["panel.seaDoors"].IsLive, "wait for the sea doors").Wait(3.3f).Look("sea doors").Settle();
    }

    /// <summary>Reads the locker's tiles as they lie, and makes the fewest turns that put them in order.</summary>
    public static Player OrderTheTiles(this Player p)
    {
        var locker = p.AwaitPanel("panel.keyLocker")["panel.keyLocker"].Get<NumberRouletteGameController>();
        var tiles = locker.NumberList.OrderBy(tile => -MathF.Round(tile.LocalPosition.Y)).ThenBy(tile => tile.LocalPosition.X);
        foreach (var dial in TurnsToSolve(string.Concat(tiles.Select(tile => tile.Child("text_Number").Get<Text>().Value))))
            p.Type($"{dial}").Until(() => !locker.bMove, "wait for the tiles").Wait(0.1f);
        return p.Look("tiles in order").Until(() => !locker.Node.IsLive, "wait for the locker to open");
    }

    /// <summary>Steers until the barrage is over: clear of every lane that is marked or has a torpedo in it, or else not at all.</summary>
    public static Player RunTheBarrage(this Player p, bool dodging)
    {
        const float SecondsToAPicture = 3.1f;
        var sea = p.Game.ShipGame.Get<ShipGame>();
        var nextPicture = p.Engine.Clock.Time;
        // Once it is over the helm is gone, though for a moment before the landing Renn seems free.
        return p.Until(() => !p.IsFree || sea.IsSolved, "run the barrage", () =>
        {
            if (p.Engine.Clock.Time >= nextPicture)
                nextPicture = p.Look("at sea").Engine.Clock.Time + SecondsToAPicture;
            var way = dodging ? SafeHeight(sea) - sea.ShipObject.Position.Y : 0;
            p.Steer(new(0, MathF.Abs(way) < 0.1f ? 0 : MathF.Sign(way)));
        }).LetGo();
    }

    static float SafeHeight(ShipGame sea)
    {
        const float Berth = 0.95f;
        var boat = sea.ShipObject.Position;
        var lanes = sea.WarningList.Concat(sea.MissileList.Where(torpedo => torpedo.Position.X > boat.X - 2.5f))
            .Where(threat => threat.IsLive).Select(threat => threat.Position.Y).ToList();
        var heights = Enumerable.Range(-38, 77).Select(tenths => sea.Node.Position.Y + tenths / 10f);
        return heights.Where(y => lanes.TrueForAll(lane => MathF.Abs(lane - y) > Berth)).MinBy(y => MathF.Abs(y - boat.Y));
    }

    static string TurnsToSolve(string start)
    {
        var turnsTo = new Dictionary<string, string> { [start] = "" };
        for (var frontier = new Queue<string>([start]); !turnsTo.ContainsKey(Solved);)
        {
            var board = frontier.Dequeue();
            foreach (var (key, cells) in Dials)
            {
                var turned = board.ToCharArray();
                for (var i = 0; i < cells.Length; i++)
                    turned[cells[(i + 1) % cells.Length]] = board[cells[i]];
                if (turnsTo.TryAdd(new(turned), turnsTo[board] + key))
                    frontier.Enqueue(new(turned));
            }
        }
        return turnsTo[Solved];
    }
}
