namespace Vesk.Tools;

/// <summary>Below the Waterline: from the first morning in the cell to the far end of the vent.</summary>
sealed class Chapter1 : Legs
{
    Chapter1()
    {
        Leg(2, p => p.TalkTo("cell.osk").Use("cell.bed", "Sleep"));
        Leg(3, p => p.TalkTo("cell.osk").AssembleDrone());
        Leg(4, p => p.Follow(() => p["cell.osk/NPCController"].Get<Collider>().Enabled, "wait for Osk").TalkTo("cell.osk"));
        Leg(5, p => CutTheDaysWeed(p).TalkTo("yard.osk"));
        Leg(6, p => p.TalkTo("yard.osk"));
        Leg(7, p => p
            .Use("yard.vent", "Dig").RubClean().Settle()
            .Use("cell.shelf", "puzzle box").SlideBlocks().Settle()
            .Use("cell.bed", "Search").RubClean().Settle()
            .TalkTo("yard.osk"));
        Leg(8, p => p.Use("yard.lever").PullLever());
        Leg(9, p => p.TalkTo("yard.osk").Use("yard.vent"));
        Leg(10, CrawlOut);
    }

    static Player CutTheDaysWeed(Player p)
    {
        for (var clump = 1; clump <= 5; clump++)
            p.Use($"yard.weed{clump}").PullSeaweed().Settle();
        return p;
    }

    static void CrawlOut(Player p)
    {
        var letter = p.AwaitPanel("panel.crawl")["panel.crawl/Letter"].Get<Text>();
        p.Repeat(until: () => p.UI.ActionButton.IsLive, _ => p.Work(letter.Value == "L" ? Key.A : Key.D).Wait(0.6f));
        p.Look("vent.exit").Work(Key.E);
    }
}
