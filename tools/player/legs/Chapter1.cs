/*
 * Ties checkpoints 2 to 10 to the steps that carry the story on from them. Player.PlayLeg looks a
 * leg up by the present checkpoint, settles, plays it and then follows the story until the
 * checkpoint changes, so a leg need only set that change off.
 */
namespace Vesk.Tools;

/// <summary>Below the Waterline: from the first morning in the cell to the far end of the vent.</summary>
sealed class Chapter1 : Legs
{
    Chapter1()
    {
        Leg(2, p => p.TalkTo("cell.osk").Use("cell.bed", "Sleep"));
        Leg(3, p => p.TalkTo("cell.osk").AssembleDrone());
        Leg(4, p => p.Follow(() => p["cell.osk/NPCController"].Get<Collider>().Enabled, "wait for Osk").TalkTo("cell.osk"));
        Leg(5, p => p.Repeat(until: () => p.Store.GetInt("seaweedCount") >= 5, CutWeed).TalkTo("yard.osk"));
        Leg(6, p => p.TalkTo("yard.osk"));
        // Parts already in the store are skipped, so the leg can start with some of them found.
        Leg(7, p => p
            .When(Lacks(p, part: 3), _ => p.Use("yard.vent", "Dig").RubClean().Settle())
            .When(Lacks(p, part: 2), _ => p.Use("cell.shelf", "puzzle box").SlideBlocks().Settle())
            .When(Lacks(p, part: 1), _ => p.Use("cell.bed", "Search").RubClean().Settle())
            .TalkTo("yard.osk"));
        Leg(8, p => p.Use("yard.lever").PullLever());
        Leg(9, p => p.TalkTo("yard.osk").Use("yard.vent"));
        Leg(10, CrawlOut);
    }

    static bool Lacks(Player p, int part) => p.Store.GetInt($"leverQuestItem_{part}") == 0;

    static void CutWeed(Player p)
    {
        // Picks by horizontal distance: from X 4, a clump at 6 beats one at 1.
        var grown = p["yard/Beds"].Children.Where(clump => clump.Get<Sprite>().Enabled);
        p.Use(grown.MinBy(clump => MathF.Abs(clump.Position.X - p.Position.X))!).PullSeaweed().Settle();
    }

    static void CrawlOut(Player p)
    {
        var letter = p.AwaitPanel("panel.crawl")["panel.crawl/Letter"].Get<Text>();
        // The letter is read afresh on every try, since the key depends on what it shows then: A
        // for "L", D for anything else.
        p.Repeat(until: () => p.UI.ActionButton.IsLive, _ => p.Work(letter.Value == "L" ? Key.A : Key.D).Wait(0.6f));
        p.Look("vent.exit").Work(Key.E);
    }
}
