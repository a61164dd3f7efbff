/*
 * Moves three figures across a panel by timed tweens and animator states. StartAnim brings Player
 * to the middle, MoveMiddle holds it there, and EventEndRoutine sends all three to the right and
 * closes with SetEnd, about 9.5 seconds after the start. StartRoom and EndComplete are separate
 * steps that none of these methods call.
 */
namespace Vesk.Game;

/// <summary>The chase that plays between the prologue and the prison. The panel's own animation starts and ends it.</summary>
public sealed class Opening : GameComponent
{
    static readonly Vector2 LeftWing = new(-450, 15);
    static readonly Vector2 Middle = new(0, 15);
    static readonly Vector2 RightWing = new(450, 15);

    /// <summary>
    /// Hides the inherited Player, so in this class the name means the animated figure.
    /// </summary>
    public new required Animator Player;
    public required Animator Enmey1, Enmey2;

    public void StartAnim()
    {
        Player.Play("run");
        Player.Node.MoveLocalTo(Middle, 3f).Linear().Then(MoveMiddle);
    }

    public void MoveMiddle()
    {
        Player.Play("event");
        Run(EventEndRoutine());
    }

    public void MoveEnd() => Player.Play("idle");

    public void SetEnd()
    {
        Get<Animator>().Play("OpeningOff");
        UI.Block.Show();
    }

    public void StartRoom()
    {
        Checkpoints.RoomStart();
        Sounds.PlaySoundsFx(SoundsType.DOOR);
    }

    public void EndComplete() => Node.Hide();

    protected override void OnStart() => Player.Node.LocalPosition = Enmey1.Node.LocalPosition = Enmey2.Node.LocalPosition = LeftWing;

    /// <summary>
    /// At 900 units in 6 seconds a pursuer is as fast as Player, which covers 450 in 3.
    /// </summary>
    static void GiveChase(Animator pursuer, float delay)
    {
        pursuer.SetFloat("speed", 1);
        pursuer.Node.MoveLocalTo(RightWing, 6f).Linear().Delay(delay);
    }

    IEnumerable<Wait> EventEndRoutine()
    {
        yield return Wait.Seconds(2.5f);
        Player.Play("run");
        Player.Node.MoveLocalTo(RightWing, 3f).Linear().Then(MoveEnd);
        GiveChase(Enmey1, delay: 0);
        GiveChase(Enmey2, delay: 1);
        // By the end of this wait Player has been idle for a second, while the pursuers are still
        // running, at x 150 and 0.
        yield return Wait.Seconds(4f);
        SetEnd();
    }
}
