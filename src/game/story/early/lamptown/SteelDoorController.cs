namespace Vesk.Game;

/// <summary>
/// The lift's panel, shown with the steel door's keypad. It holds the player until it is switched off, which its closing state
/// "Back" must do.
/// </summary>
public sealed class SteelDoorController : StoryScript
{
    /// <summary>The lift's doors: "init", "elevator_door_open" and "elevator_door_close".</summary>
    public required Animator DoorAnimator;

    /// <summary>Renn's picture in the lift.</summary>
    public new required Graphic Player;

    /// <summary>The question whether to ride, switched off.</summary>
    public required Part2SteelDoorSelect part2SteelDoorSelect;

    /// <summary>The right code was entered.</summary>
    public void SetOpen()
    {
        part2SteelDoorSelect.Node.Show();
        TakeControl();
        Player.ColorTo(Color.White, 1f).Linear();
        DoorAnimator.Play("elevator_door_open");
    }

    protected override void OnEnable()
    {
        TakeControl();
        Player.color = Color.White.WithAlpha(0);
        DoorAnimator.Play("init");
        part2SteelDoorSelect.OnSelectHandler += Decide;
    }

    protected override void OnDisable()
    {
        part2SteelDoorSelect.OnSelectHandler -= Decide;
        ReleaseControl();
    }

    void Decide(bool rides)
    {
        if (rides)
        {
            Run(RideUp());
            return;
        }
        Player.FadeTo(0, 0.5f).Linear();
        Node.Play("Back");
    }

    IEnumerable<Wait> RideUp()
    {
        yield return Wait.Seconds(1f);
        Player.FadeTo(0, 1f).Linear();
        yield return Wait.Seconds(1f);
        DoorAnimator.Play("elevator_door_close");
        yield return Wait.Seconds(1f);
        Checkpoints.GoSkyTown(true);
        yield return Wait.Seconds(1f);
        Node.Play("Back");
    }
}
