/*
 * Sets out, leg by leg, what the player does in the factory, as lambdas keyed by number. Their
 * conditions are read when a leg is played, not when it is registered. Leg 45 asks Leaves which
 * answer to give at the door, and leg 403 uses JoinsTheUnion to take a side, so both turn on the
 * goal's number.
 */
namespace Vesk.Tools;

/// <summary>The factory, the choice to leave or stay, and for those who stay, the choice of a side.</summary>
sealed class Chapter4 : Legs
{
    Chapter4()
    {
        Leg(34, p => p.TalkTo("hall.guard", choose: "Show"));
        Leg(35, p => p.TalkTo("hall.foreman"));
        Leg(36, p => p.When(p["hall.porter/NPCController"].Get<Collider>().Enabled, p => p.TalkTo("hall.porter")).LeadThePorter());
        Leg(37, p => p.TalkTo("hall.foreman"));
        Leg(38, p => p.Use("hall.machineDoor"));
        Leg(39, p => p.Trigger(p["machines.desk"]).SortBoxes());
        Leg(40, p => p.TalkTo("dorrit"));
        Leg(41, p => p.TalkTo("machines.workmate").TalkTo("infirmary.doctor"));
        Leg(42, p => p.Settle());
        Leg(43, p => p.TalkTo("engineHall.engineer"));
        Leg(44, p => p.Use("engineHall.terminal").AnswerTheTerminal().TalkTo("engineHall.engineer"));
        Leg(45, p => p.TalkTo("anchorRoom.holm").Use("anchorRoom.door", Leaves(p) ? ["submarine", "going"] : ["Stay, and", "staying"]));

        Leg(401, p => p.TalkTo("powerRoom.pim"));
        // GoTo runs before IsOn is read, so Brann is looked for only once the player has gone to
        // the hall.
        Leg(402, p => p.GoTo("hall").When(p["hall.brannWithScarf"].IsOn, p => p.TalkTo("hall.brannWithScarf"))
            .LureTheDoctor().Use("infirmary.cabinet").Use("infirmary.door"));
        Leg(403, ChooseASide);
        Leg(404, p => p.TalkTo("hall.brann").StirJuice().TalkTo("powerRoom.pim", choose: "Hand him"));
    }

    /// <summary>
    /// Goals 0 and 1 leave. A goal of 4 fails both this test and JoinsTheUnion, so it stays and
    /// goes with Pim.
    /// </summary>
    static bool Leaves(Player p) => (int)p.Goal is 0 or 1;

    static bool JoinsTheUnion(Player p) => (int)p.Goal is 2 or 3;

    static void ChooseASide(Player p)
    {
        if (!JoinsTheUnion(p))
        {
            p.TalkTo("powerRoom.pim", choose: "Go with Pim");
            return;
        }

        p.Follow(() => p["hall.brann"].Position == p["breakRoom.brannsPlace"].Position, "let Brann go ahead");
        p.TalkTo("hall.brann", choose: "Side with");
    }
}
