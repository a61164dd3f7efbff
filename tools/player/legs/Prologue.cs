namespace Vesk.Tools;

/// <summary>From the quay to the cell.</summary>
sealed class Prologue : Legs
{
    Prologue()
    {
        Leg(0, p => p.TalkTo("port.captain", choose: "Ready"));
        Leg(1, p => p
            .When(p.Game.roomPosition != GameManager.RoomPosition.underWater, _ => p.TalkTo("ship.captain").Use("ship.ladder"))
            .Weld("ship.crack")
            .Trigger(p["ship.ladderUp"]));
    }
}

/// <summary>The prologue's one piece of handiwork.</summary>
public static class ProloguePuzzles
{
    /// <summary>From the crack to where Renn's feet hang when the torch is on it.</summary>
    static readonly Vector2 WeldingStance = new(0.5f, -1.4f);

    /// <summary>Swims to the crack and holds there against the current until it is shut.</summary>
    public static Player Weld(this Player p, string crack)
    {
        var stance = p[crack].Position + WeldingStance;
        return p.Until(IsShut, "weld the crack", () => p.SteerTowards(stance)).Settle();

        bool IsShut() => p.Store.GetQuest(welding.Quest) == QuestState.Success;
    }
}
