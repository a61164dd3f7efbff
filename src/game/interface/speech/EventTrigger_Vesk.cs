namespace Vesk.Game;

/// <summary>Starts the fight in the last hallway of chapter 6.</summary>
public sealed class EventTrigger_Vesk : OneShotZone
{
    public string Tag = "player";
    public eventType m_eventType;

    /// <summary>Whose route it belongs to.</summary>
    public enum eventType { Part6Event, Part6_2Event }

    protected override string FiredBy => Tag;

    protected override void Fire()
    {
        if (m_eventType == eventType.Part6Event)
            UI.StartPart6Event();
        else
            UI.StartPart6_2Event();
    }
}
