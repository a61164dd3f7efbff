/*
 * Plays First Class along two routes, legs 701 to 711 with Pim and 900 to 909 with Hadley. They
 * share helpers that build object ids from a side, so "chapel" gives chapelBall.bar and
 * chapelBall.exit. Some steps are guarded by a look at the game's present state, which lets a leg
 * skip them when they no longer apply. FollowOut ends both the ball and the pool.
 */
namespace Vesk.Tools;

/// <summary>Through First Class, with Pim or with Hadley.</summary>
sealed class Chapter5 : Legs
{
    const string Pim = "chapel.pim";
    const string Hadley = "union.hadley";

    Chapter5()
    {
        Leg(701, p => p.Use("chapelGate.exit"));
        Leg(702, p => p.Settle());
        Leg(703, p => ServeThePurser(p, "chapel", Pim, p => p.Mix("panel.draught", 1, 2, 6)));
        // A player who is not free skips the talk, but the shot panel is awaited and answered
        // either way.
        Leg(704, p => p.When(p.IsFree, p => p.TalkTo("chapelPool.post")).AwaitPanel("panel.poolShot").Work(ShootOrNot(p)));
        Leg(705, p => HideTheGuard(p, "chapel", Pim));
        Leg(706, p => p.Settle());
        Leg(707, p => p.When(IsWaiting(p, "chapelBrig.terminal"), p => Erase(p, "chapel")).TalkTo(Pim));
        Leg(708, p => p.Remember("chapel").Use("chapelBrig.exit"));
        Leg(709, p => p.ClimbLedge().CrossPlank("chapel").Use("chapelHull.exit"));
        Leg(710, p => p.Use("chapelPassage.exit"));
        Leg(711, p => p.SneakThrough("chapelKitchen").Trigger(p["chapelKitchen.exit"]));

        Leg(900, p => p.Use("unionGate.exit"));
        Leg(901, p => p.Settle());
        Leg(902, p => ServeThePurser(p, "union", Hadley, p => p.Mix("panel.nightcap", 3, 4, 5)));
        // The talk with the post is part of an argument, so it is over before HideTheGuard begins.
        Leg(903, p => HideTheGuard(p.When(p.Quests.MoveGuard == QuestState.Unassigned, p => p.TalkTo("unionPool.post")), "union", Hadley));
        Leg(904, p => p.Settle());
        Leg(905, p => Erase(p, "union"));
        Leg(906, p => p.Remember("union").Use("unionBrig.exit"));
        Leg(907, p => p.ClimbLedge().CrossPlank("union").Use("unionHull.exit"));
        Leg(908, p => p.Use("unionPassage.exit"));
        Leg(909, p => p.SneakThrough("unionKitchen").Trigger(p["unionKitchen.exit"]));
    }

    /// <summary>Between them, the walks by mouse and by keys play both answers.</summary>
    static Key ShootOrNot(Player p) => p.UsesKeys ? Key.Digit2 : Key.Digit1;

    static bool IsWaiting(Player p, string place) => p[place].Get<Collider>().Enabled;

    /// <summary>
    /// The visit to the bar is evaluated before FollowOut's body, so the companion's Alpha is read
    /// after the drink is mixed.
    /// </summary>
    static void ServeThePurser(Player p, string side, string companion, Action<Player> mix) =>
        FollowOut(p.When(IsWaiting(p, $"{side}Ball.bar"), p => mix(p.Use($"{side}Ball.bar"))), companion, $"{side}Ball.exit");

    static void HideTheGuard(Player p, string side, string companion)
    {
        p.When(IsWaiting(p, $"{side}Pool.guard"), p => p.Use($"{side}Pool.guard"));
        // Read only when this statement is reached, so the store is tested after the guard has
        // been dealt with.
        p.When(IsWaiting(p, $"{side}Pool.store"), p => p.Use($"{side}Pool.store"));
        FollowOut(p, companion, $"{side}Pool.exit");
    }

    static void Erase(Player p, string side) => p.Use($"{side}Brig.terminal").EraseFootage($"panel.{side}Footage");

    /// <summary>
    /// A companion whose Alpha is 0 is not spoken to, and the player goes straight to the door.
    /// </summary>
    static void FollowOut(Player p, string companion, string door) =>
        p.When(p[companion].Get<Puppet>().Alpha > 0, p => p.TalkTo(companion)).Use(door);
}
