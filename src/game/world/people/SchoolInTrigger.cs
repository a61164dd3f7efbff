namespace Vesk.Game;

/// <summary>The one talk at the school's entrance, after which the farm friend waits there.</summary>
public sealed class SchoolInTrigger : GameComponent
{
    public bool bInitEvent = true;

    public void endConversation()
    {
        UI.Part6_1FarmFriend.SetFollowing(false);
        UI.Part6_1FarmFriend.StopWalking();
        Node.Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "player" || !bInitEvent)
            return;
        bInitEvent = false;
        Player.SetForceIdle();
        Get<DialogueTrigger>().Start(Node);
        Get<Collider>().Enabled = false;
    }
}
