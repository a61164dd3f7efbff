namespace Vesk.Tools;

/// <summary>The way out by submarine, to the sea bed or to the shore.</summary>
sealed class Escape : Legs
{
    Escape()
    {
        Leg(501, p => p.TalkTo("dorrit"));
        Leg(502, p => p.TalkTo("anchorRoom.holm"));
        Leg(503, p => p.PutTheWatchmanToSleep().FetchTheKey().OpenTheSeaDoors().TalkTo("anchorRoom.holm", choose: "Let’s go"));
        Leg(504, p => p.Settle());
        Leg(505, p => p.RunTheBarrage(dodging: p.Goal != EndingType.EscapeFail));
    }
}
