namespace Vesk.Tools;

/// <summary>The bar, the terminal, the flashback, the hull and the kitchen. A side is "chapel" or "union".</summary>
public static class Chapter5Puzzles
{
    const float RunningSpeed = 2.1f;

    /// <summary>How far ahead of a kitchen guard Renn may not stand, with a little to spare.</summary>
    const float Torchlight = 3.5f;

    /// <summary>Chooses powders by their numbers and stirs until the panel closes.</summary>
    public static Player Mix(this Player p, string panel, params int[] powders) =>
        p.AwaitPanel(panel).Type(string.Concat(powders)).Look("powders").Work(Key.Enter).Stir(panel);

    /// <summary>Taps a tile for each letter, using no tile twice.</summary>
    public static Player Spell(this Player p, string panel, string word)
    {
        var tiles = p.AwaitPanel(panel)[panel].Get<Part5CctvGame>().ImageList.ToList();
        foreach (var letter in word)
        {
            var tile = tiles.Find(tile => tile.Node.Child("Letter").Get<Text>().Value == $"{letter}")
                ?? throw p.Stuck($"no tile has {letter}");
            tiles.Remove(tile);
            p.Tap(tile).Wait(0.3f);
        }
        return p;
    }

    public static Player EraseFootage(this Player p, string panel) =>
        p.Spell(panel, p[panel].Get<Part5CctvGame>().Word).Wait(1.5f).Look("watchword").Work(Key.Enter)
            .Follow(() => !p[panel].IsLive, "erase the footage").Settle();

    /// <summary>Walks up to the Marigold's lifebuoy and lives the night through, until he is back in the brig.</summary>
    public static Player Remember(this Player p, string side)
    {
        if (p[$"{side}Brig.buoy"].Get<Collider>().Enabled)
            p.WalkTo($"{side}Brig.buoy");
        if (p.Game.roomPosition == GameManager.RoomPosition.Prison)
            return p;
        if (p.Game.roomPosition == GameManager.RoomPosition.underWater)
            p.Trigger(p[$"{side}Memory.ladderUp"]);
        p.Follow(() => p.UI.MemoryUI.IsLive, "be shot");
        for (var page = 1; !p.UI.ScenesChangeView.IsLive; page++)
            p.Wait(2).Look($"memory {page}").Work(Key.E);
        return p.Settle();
    }

    /// <summary>Steps whenever the needle is in the arc, or, to slip on purpose, whenever it is not.</summary>
    /// <summary>Edges along the ledge to the plank; without care, until he falls.</summary>
    public static Player ClimbLedge(this Player p, bool carefully = true)
    {
        var climb = p.Look("ledge").UI.OutwallGameUI.Get<OutwallGameController>();
        // Set up behind him as he steps onto the plank, and taken down when he starts along the ledge again.
        var noWayBack = ((string[])["chapelHull", "unionHull"]).Select(id => p[id]).First(hull => hull.IsLive).Child("NoWayBack");
        p.EdgeAlong(climb, carefully);

        // Slips made before he took over can still make him fall, and the ledge begins again.
        return !carefully ? p : p.Repeat(() => noWayBack.IsOn, most: 5, play: _ => p
            .Follow(() => climb.Node.IsLive && climb.isStartGame, "get back onto the ledge")
            .EdgeAlong(climb, carefully: true));
    }

    static Player EdgeAlong(this Player p, OutwallGameController climb, bool carefully) =>
        p.Until(() => !climb.Node.IsLive, "edge along the ledge", seconds: 240, meanwhile: () =>
        {
            var offCentre = MathF.Abs(MathF.IEEERemainder(climb.Line.Node.LocalAngle - climb.Target.Node.LocalAngle, 360));
            if (climb.isStartGame && (carefully ? offCentre < 20 : offCentre > 120))
                p.Work(Key.E);
        });

    public static Player CrossPlank(this Player p, string side) =>
        p.Wait(0.3f).Look("plank").WalkTo(p[$"{side}Hull.landing"].Position.X, tilt: 0.45f);

    /// <summary>Runs from one hiding place to the next, each time that no guard could turn round soon enough to see it.</summary>
    public static Player SneakThrough(this Player p, string kitchen)
    {
        var guards = p[kitchen].Below<SearchNPC_part5>().ToList();
        var door = p[$"{kitchen}.exit"].Position.X;
        var stops = p[kitchen].Children.Where(child => child.Tag == "hideObject").Select(place => place.Position.X).Append(door).ToList();
        return p.Repeat(() => p.IsFree && p.Position.X > door - 0.5f, most: 20, play: _ =>
        {
            p.Follow(() => p.IsFree, "be free to move");
            var stop = stops.FirstOrDefault(x => x > p.Position.X + 0.5f, door);
            p.Until(() => !p.IsFree || guards.TrueForAll(guard => IsClear(guard, p.Position.X, stop)), "wait for a gap", seconds: 600);
            if (p.WalkTo(stop).IsFree && stop != door)
                p.Work(Key.Space).Wait(0.3f).Look("hiding");
        });
    }

    static bool IsClear(SearchNPC_part5 guard, float from, float to)
    {
        var (x, ahead) = (guard.Node.Position.X, guard.Node.LocalScale.X < 0 ? 1 : -1);
        var turn = ahead * Math.Max(ahead * guard.StartPos.Position.X, ahead * guard.EndPos.Position.X);
        for (var time = 0f; time < (to - from) / RunningSpeed + 0.3f; time += 0.1f)
        {
            // He walks a unit a second. Once at the end of his beat he may be still there, or anywhere on the way back.
            var renn = Math.Min(from + time * RunningSpeed, to);
            var sinceTurn = time - Math.Abs(turn - x) + 0.1f;
            var isSeen = sinceTurn < 0
                ? (renn - x - ahead * time) * ahead is > -0.1f and < Torchlight
                : (renn - turn) * ahead is var gap && gap < Torchlight && gap > -Torchlight - sinceTurn;
            if (isSeen)
                return false;
        }
        return true;
    }
}
