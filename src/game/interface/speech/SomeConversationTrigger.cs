namespace Vesk.Game;

/// <summary>Plays an overheard exchange in bubbles, a second apart, when the player comes by.</summary>
public sealed class SomeConversationTrigger : OneShotZone
{
    /// <summary>The speakers in order.</summary>
    public List<Node> ConversationList = [];

    /// <summary>For each speaker, the number of the line.</summary>
    public List<int> ConversationIndexList = [];

    protected override void OnBound(Binder binder)
    {
        if (ConversationList.Count != ConversationIndexList.Count)
            binder.Fault("each speaker needs one line");
    }

    protected override void Fire() => Run(Overhear());

    IEnumerable<Wait> Overhear()
    {
        foreach (var (speaker, line) in ConversationList.Zip(ConversationIndexList))
        {
            speaker.Show();
            UI.setDialogue(speaker, Texts.CliffConversation(line), 0, 3f);
            yield return Wait.Seconds(1f);
        }
    }
}
