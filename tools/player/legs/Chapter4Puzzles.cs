namespace Vesk.Tools;

/// <summary>The factory's errands and panels.</summary>
public static class Chapter4Puzzles
{
    /// <summary>Walks to the hoist, waits there for the porter and speaks to him.</summary>
    public static Player LeadThePorter(this Player p)
    {
        var arrived = p["hall.porter/Arrived"];
        return p.WalkTo(-9).Until(() => arrived.Get<Collider>().Enabled, "wait for the porter").Wait(1).TalkTo("hall.porter/Arrived");
    }

    /// <summary>Sorts each box as it comes under the lamp, until the panel closes or this many are done.</summary>
    public static Player SortBoxes(this Player p, int count = int.MaxValue)
    {
        var belt = p["panel.sorting"].Get<FactoryMachineGameController>();
        p.Until(() => belt.Node.IsLive, "wait for the belt");
        return p.Until(() => !belt.Node.IsLive || belt.SelectCount >= count, "sort the boxes", () =>
        {
            if (belt.SelectIndex >= 0)
                p.Wait(0.15f).Work(Key.Digit1 + belt.SelectIndex);
        });
    }

    /// <summary>Reads the square off the screen and enters its root.</summary>
    public static Player AnswerTheTerminal(this Player p)
    {
        p.AwaitPanel("panel.terminal").Until(() => p["panel.terminal/Keys"].IsLive, "wait for the prompt");
        var square = int.Parse(p["panel.terminal/Top"].Get<Text>().Value.Split(' ')[^1]);
        p.Type($"{MathF.Round(MathF.Sqrt(square))}").Work(Key.Enter).Wait(1).Look("engine started");
        return p.Follow(() => !p["panel.terminal"].IsLive, "wait for the engine").Settle();
    }

    /// <summary>Reads the chart, and dials bed 2's 260 as 120 and twice 70.</summary>
    public static Player LureTheDoctor(this Player p) =>
        p.Use("infirmary.chart").AwaitPanel("panel.chart").Tap("panel.chart/Exit").Settle()
            .Use("infirmary.ringer", choose: "Tune").AwaitPanel("panel.ringer").DialRinger("322").Work(Key.E)
            .Follow(() => !p["panel.ringer"].IsLive, "set the ringer off").Settle();

    /// <param name="dials">The number of each dial to turn, from the left.</param>
    public static Player DialRinger(this Player p, string dials)
    {
        var tuner = p["panel.ringer"].Get<frequencyGameManager>();
        foreach (var dial in dials)
            p.Type($"{dial}").Until(() => !tuner.isMove, "wait for the needle");
        return p;
    }

    public static Player StirJuice(this Player p, int turns = int.MaxValue) => p.Stir("panel.juice", turns);

    /// <summary>Drags a panel's knob round until the glass is full, or this many turns are done.</summary>
    public static Player Stir(this Player p, string panel, int turns = int.MaxValue)
    {
        const int StrokesToATurn = 12;
        var glass = p.AwaitPanel(panel)[panel].Get<StirredDrink>();
        var (centre, stroke) = (p[panel].Below<CircularRangeControl>().First().Origin.Position, 0);
        p.Grab(Rim()).Repeat(() => !glass.Node.IsLive || glass.circleIndex >= turns, p => p.MoveTo(Rim(), 0.07f), most: 200);
        return p.Release().Settle();

        Vector2 Rim()
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stroke++ / StrokesToATurn);
            return centre + 100 * new Vector2(sin, cos);
        }
    }
}
