/*
 * Fills the banner with a step's title and icon, then plays its closing animation after a delay.
 * SetquestUpdate in UIManager shows the node before calling SetQuest.
 */
namespace Vesk.Game;

/// <summary>The banner that announces the next step of the escape by submarine.</summary>
public sealed class QuestUpdate : GameComponent
{
    const float ShownSeconds = 3;

    static readonly Dictionary<CheckerType, ObjectName> Steps = new()
    {
        [CheckerType.AnchorConversation] = ObjectName.AnchorConversation,
        [CheckerType.EmergencyQuest] = ObjectName.EmergencyQuest,
        [CheckerType.EscapeSub1] = ObjectName.EscapeSub1,
        [CheckerType.EscapeSub2] = ObjectName.EscapeSub2,
        [CheckerType.EscapeSub3] = ObjectName.EscapeSub3,
    };

    public required Image Icon;
    public required Text Title;

    public void SetQuest(CheckerType kind)
    {
        // A kind outside Steps keeps the title already there, while the icon is still overwritten,
        // with null.
        if (Steps.TryGetValue(kind, out var step))
            Title.Value = Texts.GetItme(step);
        Icon.picture = UI.GetQuestSprite(kind);
        After(ShownSeconds, () => Get<Animator>().Play("QuestUpdateBack"));
    }
}
