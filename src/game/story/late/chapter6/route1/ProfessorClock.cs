namespace Vesk.Game;

/// <summary>The clock in the professor's study: a remark, then its face, until the drone book is found.</summary>
public sealed class ProfessorClock() : CloseLook("ProfessorClock")
{
    protected override bool IsOffered => Quests.DroneCheck != QuestState.Success;
}
