namespace Vesk.Platform;

/// <summary>Names the conversation that belongs to an object.</summary>
public sealed class DialogueTrigger : Component
{
    public required string conversation;

    /// <summary>Starts it, with this object as the actor unless another is given.</summary>
    public void Start(Node? actor = null) => Engine.Dialogue.Start(conversation, actor ?? Node);

    protected internal override void OnBound(Binder binder)
    {
        if (!Conversations.Titles(binder.Content).Contains(conversation))
            binder.Fault($"there is no conversation \"{conversation}\"");
    }
}
