namespace Vesk.Tools;

/// <summary>The bridge deck's puzzles and fights. A <c>route</c> is how its rooms' ids begin: withAubel or withHadley.</summary>
public static class Chapter6BridgePuzzles
{
    /// <summary>The key for each of the guards' arrows.</summary>
    public static readonly IReadOnlyList<Key> Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>Answers a shoot-or-spare panel, and watches what comes of it.</summary>
    public static Player Decide(this Player p, string panel, bool shoot) =>
        p.AwaitPanel(panel).Work(shoot ? Key.Digit1 : Key.Digit2).Wait(0.5f).Settle();

    public static Player ReadFile(this Player p, string lectern) =>
        p.Use(lectern).Look("file").Work(Key.Right).Wait(1).Look("second page").CloseEverything();

    /// <summary>Tries the wheelhouse door, hears Pim out, and runs back to it.</summary>
    public static Player RunFromTheBomb(this Player p) => p
        .When(!p.UI.BoomTimer.IsLive, p => p.Use("withAubel.hallway2/Exit"))
        .Use("withAubel.hallway2/Exit");

    public static Player PushTheChest(this Player p, string route) => p
        .When(!p.Game.playerController.isOnlyleft, p => p.Use($"{route}.wheelhouse/Chest"))
        .Push(Vector2.UnitX, () => p.Quests.MoveDoor == QuestState.Success, "push the chest")
        .Settle();

    /// <summary>Reads the notice, works the frames that are still blank, and enters what they show.</summary>
    public static Player OpenTheLastGate(this Player p, string route)
    {
        p.Use($"{route}.gate/Notice").Look("notice").CloseEverything().GoTo($"{route}.hallway3");
        var code = "";
        foreach (var frame in p[$"{route}.hallway3"].Below<FrameController>())
        {
            if (frame.Area.Enabled)
                p.Use(frame.Node).EnterSymbols(p.CopiedSymbols(frame.symbolType)).Wait(2).Settle();
            code += frame.Node.Below<Sprite>().Single(digit => digit.dissolve == 0).picture.Figure();
        }
        return p.Look("frames").Use($"{route}.gate/Gate").Type(code).Look("gate code").Work(Key.Enter);
    }

    /// <summary>A frame's symbols, as Renn's copy of the notice shows them.</summary>
    public static string CopiedSymbols(this Player p, SymbolGameController.SymbolType frame)
    {
        var rows = p["panel.symbols/Copy"].Children.SelectMany(route => route.Children).Single(codes => codes.IsLive).Children;
        return string.Concat(rows[(int)frame].Children.Skip(1).Select(symbol => symbol.Get<Image>().picture.Figure()));
    }

    public static Player EnterSymbols(this Player p, string symbols) =>
        p.Type(string.Concat(symbols.Select(symbol => (char)(symbol + 1)))).Look("symbols").Work(Key.Enter);

    /// <summary>Walks into the charge and shoots each guard as he comes. A fight found already lost is sat out and fought again.</summary>
    public static Player HoldTheHallway(this Player p, string route)
    {
        var fight = p[$"{route}.hallway4/Fight"].Get<GuardGame_Controller>();
        return p.Repeat(() => fight.KillCount == 20, Fight, most: 3).Settle();

        void Fight(Player p) => p
            .When(p.IsFree, p => p.WalkTo($"{route}.hallway4/Exit"))
            .Follow(() => fight.isGameStart || p.IsFree, "wait for the charge")
            .Until(() => !fight.isGameStart, "hold the hallway", () =>
            {
                if (fight.EnemyList is [var front, ..] && front.Node.Position.X - p.Position.X < 12 && IsStill(front.SelectIndex))
                    p.Look("fight").Work(Arrows[front.SelectIndex]).Wait(0.1f);
            })
            .Follow(() => p.IsFree, "wait for the smoke to clear");

        // A button on its way to a new place may slip out from under the pointer.
        bool IsStill(int arrow)
        {
            var button = new[] { fight.Top, fight.Bottom, fight.Left, fight.Right }[arrow];
            var before = button.LocalPosition;
            p.Frame();
            return Vector2.Distance(button.LocalPosition, before) < 0.5f && fight.isGameStart;
        }
    }

    /// <summary>Tries the wheelhouse door and fights Sable, firing just before the sight is on the middle of the mark.</summary>
    public static Player FightTheDuel(this Player p)
    {
        var duel = p["panel.duel"].Get<GunGame_UI>();
        return p
            .When(p.IsFree, p => p.Use("withHadley.hallway2/Exit"))
            .Until(() => !duel.IsLive, "fight the duel", () =>
            {
                var toGo = (duel.Target.LocalPosition.X - duel.Bullet.LocalPosition.X) * (duel.bLeft ? -1 : 1);
                if (duel.isStartGame && toGo is > 10 and < 30)
                    p.Look("duel").Work(Key.E);
            })
            .Settle();
    }

    /// <summary>Walks up to the elder, unless he has already been met and his verdict waits to be given.</summary>
    public static Player MeetTheStewards(this Player p, string route) =>
        p.When(p.IsFree && !p.OpenPanels.Any(), p => p.WalkTo($"{route}.stewards/Elder"));

    public static Player ClimbTheLighthouse(this Player p) => p
        .When(!p.Game.playerController.OnlyVertical, p => p.Use("mast/Ladder"))
        .Push(Vector2.UnitY, () => !p.IsFree, "climb the lighthouse")
        .Settle();

    /// <summary>The pictures of digits and symbols are named for their numbers.</summary>
    static char Figure(this Picture? picture) => $"{picture}"[^1];
}
