namespace Vesk.Tools;

/// <summary>How the scripted player wins Sky Town's games, from whatever state it finds them in.</summary>
public static class Chapter3Puzzles
{
    /// <summary>Does whichever of its three stages the open plot is due.</summary>
    public static Player WorkThePlot(this Player p)
    {
        var plot = p.AwaitPanel("panel.plot").The<SeedGameController>();
        return plot.Harvest.IsOn
            ? p.Harvest("panel.plot")
            : p.Work(Key.E).Wait(8).Look("plot half done").Until(() => !plot.IsLive, "finish the row").Settle();
    }

    /// <summary>Runs to the end of the beach, jumping what comes, and wakes.</summary>
    public static Player RunTheDream(this Player p)
    {
        var (run, beach) = (p.AwaitPanel("panel.dream").The<RuningGameController>(), p.The<RepeatSprite>());
        p.Until(() => beach.bEnd, "run the beach", () =>
        {
            if (run.RuningGameObjects.Exists(thing => thing.IsOn && thing.Position.X - p.Position.X is > 0 and < 0.9f))
                p.Work(Key.Space).Wait(0.3f).Look("jump").Wait(0.5f);
        });
        return p.Wait(1).Look("home").Tap("panel.dream/Wake").Settle();
    }

    /// <summary>Lights every lamp along the wires, never touching a cracked one, and takes the key.</summary>
    public static Player LightTheLamps(this Player p)
    {
        var grid = p.AwaitPanel("panel.locker").The<ButtonGameManger>();
        foreach (var lamp in grid.buttonGameControllers.Where(lamp => !lamp.bDisable))
        {
            // A lamp that is already lit takes two taps: the first puts its wires out.
            p.Repeat(until: () => lamp.DisablebuttonGameControllers.TrueForAll(fed => fed.bFind), _ => p.Tap(lamp).Wait(0.2f));
        }
        return p.Look("locker open").Work(Key.E).Settle();
    }

    public static Player TurnTheRings(this Player p) => p.AlignTheRings().Work(Key.Enter).Wait(1.5f).Settle();

    /// <summary>Works out how far each number ring must go to agree with the sums as they stand, and turns it so.</summary>
    public static Player AlignTheRings(this Player p)
    {
        var rings = p.AwaitPanel("panel.rings").The<RoundPlusGameController>();
        var eight = Enumerable.Range(0, 8).ToList();
        var turns = (from a in eight from b in eight from c in eight select new[] { a, b, c }).First(AddUp);
        foreach (var (ring, count) in turns.Index())
        {
            for (var turn = 0; turn < count; turn++)
                p.Work(Key.Digit1 + ring).Wait(0.3f);
        }
        return p.Look("rings agree");

        bool AddUp(int[] turned) => eight.TrueForAll(sector =>
            turned.Select((by, ring) => rings.NumberAt(ring, (sector - by + 8) % 8)).Sum() == rings.NumberAt(3, sector));
    }

    public static Player TakeAim(this Player p) =>
        p.GoTo("storehouse").Push(-Vector2.UnitX, () => p["ui.takeAim"].IsLive, "walk up to the bales").Work(Key.E).Wait(1).Look("aiming");

    /// <summary>Draws the slingshot back just far enough for a shot of this many seconds to land in the loft.</summary>
    public static Player ShootTheLoft(this Player p, float seconds = 1)
    {
        var sling = p.The<SlingShot>();
        var way = p["storehouse.loft"].Position - sling.ReleasePointTransform.Position;
        var velocity = way / seconds - Physics.Gravity * seconds / 2;
        return p.Shoot(pull: -velocity / SlingShot.SpeedPerUnitPulled);
    }

    public static Player Shoot(this Player p, Vector2 pull)
    {
        var (sling, camera) = (p.The<SlingShot>(), p.Engine.Camera!);
        return p.Grab(camera.WorldToCanvas(sling.DragHandle.Node.Position))
            .MoveTo(camera.WorldToCanvas(sling.ReleasePointTransform.Position + pull), 0.4f)
            .Look("drawn")
            .Release();
    }

    public static Player OpenTheCabinet(this Player p) =>
        p.AwaitPanel("panel.ruskCabinet").Type("5863071").Work(Key.Enter).Wait(0.5f).Look("cabinet open").Work(Key.E).Settle();
}
