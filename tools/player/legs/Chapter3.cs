/*
 * Plays checkpoints 25 to 33, reading quest counts and scene state to decide which chores remain.
 * Legs 29 to 31 first empty a wagon that is still being pulled, then go on to their errands. At
 * leg 30 the path splits: with the hidden goal and the letter in hand it is posted, otherwise Pim
 * is next.
 */
namespace Vesk.Tools;

/// <summary>Sky Town: the quotas, Yara's wagon, a dream, Pim's plan and the fire; or else the letter, which ends the story there.</summary>
sealed class Chapter3 : Legs
{
    const string Rusk = "skyTown.rusk", Pim = "bunkhouse.pim", Yara = "orchard.yara", Wagon = "fields.wagon";

    Chapter3()
    {
        Leg(25, p => p.TalkTo(Rusk));
        Leg(26, p => p.Repeat(until: () => p.Quests.fruitCount >= 5, PickAnApple).TalkTo(Rusk));
        Leg(27, p => p.TalkTo(Pim));
        Leg(28, p => p.TalkTo("bunkhouse.bunk", "dream").RunTheDream().TalkTo(Rusk));
        Leg(29, p =>
        {
            UnloadTheWagon(p);
            p.Repeat(until: () => p.Store.GetInt("fullTimeFamerQuestItme_1") >= 10, PickAnApple);
            // A wagon that is shown but has its collider off can't be used yet, so Yara is asked
            // first.
            if (p[Wagon].IsOn && p[Wagon].Get<Sprite>().Enabled && !p[Wagon].Get<Collider>().Enabled)
                p.TalkTo(Yara, "fetch");
            // WorkThePlot does one stage a call, so a plot is worked again until it is switched
            // off.
            foreach (var plot in p["fields.plots"].Children)
                p.Repeat(until: () => !plot.IsOn, _ => p.Use(plot).WorkThePlot());
            // Use runs before UnloadTheWagon looks at isPlayWagon, so the check sees the wagon
            // just taken.
            p.When(p[Wagon].Get<Collider>().Enabled, _ => UnloadTheWagon(p.Use(Wagon))).TalkTo(Yara).TalkTo(Rusk);
        });
        Leg(30, p =>
        {
            UnloadTheWagon(p);
            if (p.Goal == EndingType.hidden && p.Data.Letter == 1)
                p.TalkTo("orchard.hatch", "Post");
            else
                p.TalkTo(Pim);
        });
        Leg(31, p => UnloadTheWagon(p)
            .When(p.Quests.LighterCount == 0, _ => p.TalkTo("bunkhouse.tam"))
            .When(p.Quests.WarehouseKeyCount == 0, _ => p.Use("shed.locker").LightTheLamps())
            .When(p.Quests.SteelLeverCount == 0, _ => p.Use("farmOffice.ringLock").TurnTheRings())
            .TalkTo(Pim));
        Leg(32, p => p.TalkTo("storehouse.pim").TakeAim().ShootTheLoft());
        // The beam is checked after RobRusk has run, since that can change the room and position
        // it depends on.
        Leg(33, p => p
            .Follow(() => p["ui.joystick"].IsLive, "watch the broadcast")
            .Settle()
            .When(p.Quests.Part3_MainAccessCard == 0, RobRusk)
            .When(IsCutOffByTheBeam(p), _ => p.Use("storehouse.gate"))
            .TalkTo("skyTown.gatekeeper", "Open"));
    }

    static void PickAnApple(Player p)
    {
        // Going to the orchard comes first, so distances are measured from there. The wait ensures
        // that MinBy has at least one ripe tree to choose from.
        var trees = p.GoTo("orchard")["orchard.trees"].Children;
        p.Until(() => trees.Any(IsRipe), "wait for an apple");
        p.Use(trees.Where(IsRipe).MinBy(tree => MathF.Abs(tree.Position.X - p.Position.X))!).Harvest("panel.fruit");

        static bool IsRipe(Node tree) => tree.Get<Collider>().Enabled;
    }

    /// <summary>
    /// Does nothing unless a wagon is being pulled, so legs can call it whatever state they start
    /// in.
    /// </summary>
    static Player UnloadTheWagon(Player p) => p.When(p.Game.playerController.isPlayWagon, _ => p.Use("orchard.hoist"));

    /// <summary>
    /// The diary and the calendar are each closed by their Exit before the next thing is used.
    /// </summary>
    static void RobRusk(Player p) => p
        .Use("rusksRoom.diary").AwaitPanel("panel.ruskDiary").Tap("panel.ruskDiary/Exit").Settle()
        .Use("rusksRoom.calendar").AwaitPanel("panel.tallies").Tap("panel.tallies/Exit").Settle()
        .Use("rusksRoom.cabinet").OpenTheCabinet();

    /// <summary>
    /// Position counts only inside the warehouse: the player is cut off when his X is greater than
    /// the beam's.
    /// </summary>
    static bool IsCutOffByTheBeam(Player p) =>
        p.Game.roomPosition == GameManager.RoomPosition.SkytownWareHouse && p.Position.X > p["storehouse.fallenBeam"].Position.X;
}
