namespace Vesk.Game;

/// <summary>
/// A cut-in of a guest drinking and collapsing, played each time its node is shown. The node has a tween preset that brings it in.
/// It leaves the player held, so the conversation around it must release him.
/// </summary>
public sealed class PartroomEventCamera : StoryScript
{
    public delegate void onCompleteEvent();

    /// <summary>Has the camera that films him.</summary>
    public required Node CameraObject;

    /// <summary>The guest, with the states "drink" and "dead".</summary>
    public required Node EventObject;

    /// <summary>Played backwards at the end, along with this node's own.</summary>
    public required TweenPreset Event;

    /// <summary>Four bubbles: 3 is the guest's last remark; 1, 2 and 0, in that order, are the room's.</summary>
    public List<Node> ConversationList = [];

    public event onCompleteEvent? onCompleteEventHandler;

    Filter Drunkenness => CameraObject.Get<Camera>().Filters.Drunk;

    protected override void OnEnable()
    {
        TakeControl();
        CameraObject.Show();
        Drunkenness.Enabled = false;
        ConversationList.ForEach(bubble => bubble.Hide());
        Run(OneTooMany());
    }

    protected override void OnDisable() => CameraObject.Hide();

    IEnumerable<Wait> OneTooMany()
    {
        yield return Wait.Seconds(1);
        EventObject.Play("drink");
        yield return Wait.Seconds(1);
        Drunkenness.Enabled = true;
        EventObject.Get<Animator>().Replay("drink");
        yield return Wait.Seconds(1);
        ConversationList[3].Show();
        yield return Wait.Seconds(1);
        EventObject.Play("dead");
        yield return Wait.Seconds(1.5f);
        ConversationList[1].Show();
        ConversationList[3].Hide();
        yield return Wait.Seconds(0.7f);
        ConversationList[2].Show();
        yield return Wait.Seconds(1);
        ConversationList[0].Show();
        yield return Wait.Seconds(2);
        Event.PlayBackwards();
        Get<TweenPreset>().PlayBackwards();
        yield return Wait.Seconds(1);
        onCompleteEventHandler?.Invoke();
        Node.Hide();
    }
}
