namespace Vesk.Game;

/// <summary>
/// The toy drone, in square tiles that must all be turned upright. The animator has the states "DroneMakeAnim" and
/// "DroneMakeAnimBack"; the second must leave the panel on.
/// </summary>
public sealed class SlidePuzzleManager : Minigame
{
    public required List<PuzzleController> puzzleControllers;
    public required Animator animator;

    /// <summary>The drone on the panel; its tween preset is replayed when it is whole.</summary>
    public required Node Drone;

    /// <summary>The view of the finished drone. It lies outside this panel, and has a button that makes it disappear.</summary>
    public required PanelReveal DroneINterfaceAnim;

    public required OldmanPrision oldMan;

    // The hub runs it, because it outlasts the panel.
    public void CompleteTween() => UI.Run(PresentDrone());

    protected override void OnCreate() => puzzleControllers.ForEach(tile => tile.onPuzzleEventHandler += Judge);

    protected override void OnOpened() => animator.Play("DroneMakeAnim");

    protected override void OnClosed()
    {
        if (!IsSolved)
            oldMan.Reappear();
    }

    void Judge()
    {
        if (!puzzleControllers.TrueForAll(tile => !tile.bStart && tile.GetAngle() == 0) || !Solve())
            return;
        puzzleControllers.ForEach(tile => tile.bStart = true);
        Drone.Get<TweenPreset>().Replay();
        animator.Play("DroneMakeAnimBack");
        CompleteTween();
    }

    IEnumerable<Wait> PresentDrone()
    {
        yield return Wait.For(Expecting(DroneINterfaceAnim.Node, 0.7f));
        DroneINterfaceAnim.Node.Show();
        DroneINterfaceAnim.Appear();
        yield return Wait.Seconds(0.3f);
        UI.makeDronePanel.Hide();
        Status = GameStatus.DO_QUEST;

        yield return Wait.Until(() => !DroneINterfaceAnim.Node.IsOn);
        Checkpoints.DroneMake(false);
        Player.SetWorkingMotion(false);
        if (oldMan.Node.IsLive)
            oldMan.EnableOldMan();
        ReleaseControl();
        Announce(ObjectName.drone);
    }
}
