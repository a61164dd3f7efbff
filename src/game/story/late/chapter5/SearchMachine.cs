namespace Vesk.Game;

/// <summary>
/// The security arch: a trigger that stops the player once and starts the searching guard's own conversation, which calls
/// <see cref="SetCameraFarmerFriend"/> when the search is over and <see cref="EndConversation"/> at its end.
/// </summary>
public sealed class SearchMachine : StoryScript
{
    /// <summary>The local height at which the guard stands to search someone.</summary>
    const float SearchingY = -2.92f;

    /// <summary>The warning light, with the states "on" and "off".</summary>
    public required Animator animatorWarning;

    /// <summary>The guard, with the states "Check_idle" and "idle".</summary>
    public required Node SearchMan;

    Vector2 InitPos;

    protected override void OnStart() => InitPos = SearchMan.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        TakeControl();
        Player.SetForceIdle();
        animatorWarning.Play("on");
        SearchMan.FaceRight();
        SearchMan.StartOwnConversation();
        LookAt(SearchMan, 1);
        SearchMan.LocalPosition = SearchMan.LocalPosition.WithY(SearchingY);
        SearchMan.Play("Check_idle");
        Get<Collider>().Enabled = false;
        PlaySound(SoundsType.SearchroomAlarm);
    }

    public void SetCameraFarmerFriend()
    {
        animatorWarning.Play("off");
        SearchMan.Position = InitPos;
        SearchMan.FaceLeft();
        SearchMan.Play("idle");
        LookAt(IsRouteTwo ? UI.Part5_2Hardware : UI.Part5_1FarmFriend, 1);
    }

    public void EndConversation() => ReturnToPlayer(1);

    /// <summary>Leaves the camera where it is: it went to the guard as he stopped the player.</summary>
    public void SetCameraSearchman() { }
}
