namespace Vesk.Game;

/// <summary>
/// The yard's supervisor, who makes one speech and leaves. His <see cref="DialogueTrigger"/> names it, and it must end with
/// <see cref="OnEndConversataion"/>.
/// </summary>
public sealed class seaWorkManager : StoryScript
{
    public void StartConversation() => Node.StartOwnConversation();

    public void OnEndConversataion()
    {
        Game.ChangeCamera(Renn, true);
        Node.Hide();
        ReleaseControl();
    }
}
