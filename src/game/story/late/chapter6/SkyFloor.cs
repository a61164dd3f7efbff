namespace Vesk.Game;

/// <summary>
/// The landing at the top of a ladder. Its collider catches the climbing player, lifts him to <see cref="EndPos"/> and then turns
/// solid under him.
/// </summary>
public sealed class SkyFloor : StoryScript
{
    const int UnionChapterRoot = 8;

    /// <summary>The top of the lighthouse ladder, which leads to another room instead.</summary>
    public bool isLadder;

    public required Node EndPos;

    bool isEnter;

    protected override void OnCreate() => Get<Collider>().isTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other) || isEnter)
            return;
        if (isLadder)
        {
            TakeControl();
            Game.roomPosition = RoomPosition.LightHouse;
            UI.SetScenesChangeViewEnable(SceneTextType.LightHouse, EndPos, UnionChapterRoot);
        }
        else
        {
            isEnter = true;
            StartMovePlayer();
        }
    }

    public void StartMovePlayer()
    {
        TakeControl();
        Run(ClimbOver());
    }

    IEnumerable<Wait> ClimbOver()
    {
        Renn.StopWalking();
        Renn.FadeOut();
        yield return Wait.Seconds(1);
        Renn.GlideTo(EndPos.Position, 2);
        Renn.FaceRight();
        Player.SetForceIdle();
        yield return Wait.Seconds(2);
        Renn.FadeIn();
        yield return Wait.Seconds(1);
        Get<Collider>().isTrigger = false;
        Player.SetRatationFreeze();
        Player.OnlyVertical = false;
        ReleaseControl();
    }
}
