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
        Leg(703, p => p.Use("chapelBall.bar").Mix("panel.draught", 1, 2, 6).TalkTo(Pim).Use("chapelBall.exit"));
        Leg(704, p => p.TalkTo("chapelPool.post").AwaitPanel("panel.poolShot").Work(p.UsesKeys ? Key.Digit2 : Key.Digit1));
        Leg(705, p => p.Use("chapelPool.guard").Use("chapelPool.store").TalkTo(Pim).Use("chapelPool.exit"));
        Leg(706, p => p.Settle());
        Leg(707, p => p.Use("chapelBrig.terminal").EraseFootage("panel.chapelFootage").TalkTo(Pim));
        Leg(708, p => p.Remember("chapel").Use("chapelBrig.exit"));
        Leg(709, p => p.ClimbLedge().CrossPlank("chapel").Use("chapelHull.exit"));
        Leg(710, p => p.Use("chapelPassage.exit"));
        Leg(711, p => p.SneakThrough("chapelKitchen").Trigger(p["chapelKitchen.exit"]));

        Leg(900, p => p.Use("unionGate.exit"));
        Leg(901, p => p.Settle());
        Leg(902, p => p.Use("unionBall.bar").Mix("panel.nightcap", 3, 4, 5).TalkTo(Hadley).Use("unionBall.exit"));
        Leg(903, p => p.TalkTo("unionPool.post").Use("unionPool.guard").Use("unionPool.store").TalkTo(Hadley).Use("unionPool.exit"));
        Leg(904, p => p.Settle());
        Leg(905, p => p.Use("unionBrig.terminal").EraseFootage("panel.unionFootage"));
        Leg(906, p => p.Remember("union").Use("unionBrig.exit"));
        Leg(907, p => p.ClimbLedge().CrossPlank("union").Use("unionHull.exit"));
        Leg(908, p => p.Use("unionPassage.exit"));
        Leg(909, p => p.SneakThrough("unionKitchen").Trigger(p["unionKitchen.exit"]));
    }
}
