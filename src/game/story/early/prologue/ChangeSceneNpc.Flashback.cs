namespace Vesk.Game;

public sealed partial class ChangeSceneNpc
{
    /// <summary>Where Renn's run ends, at the rail; left of where he climbs aboard.</summary>
    public Node PlayerEndPos = null!;

    /// <summary>The second gunman, switched off. States "run", "idle" and "shooting".</summary>
    public Node NpcEnemy = null!;

    public Node EnemyEndPos = null!;

    /// <summary>Where Renn's fall ends, over the side.</summary>
    public Node JumpPos = null!;

    /// <summary>The underwater backdrop.</summary>
    public Node Underwater = null!;

    /// <summary>The water beside the ship, taken away once he has fallen into it.</summary>
    public Node ShipWater_2 = null!;

    IEnumerable<Wait> RememberTheRest()
    {
        ExpectShortly(UI.MemoryUI, 30);
        yield return Wait.For(ShootTheCaptain());
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(Blink());
        UIElement.Hide();
        LookAtPlayer(2f);
        yield return Wait.Seconds(2f);

        Player.isHorizontal = true;
        Renn.FaceLeft();
        Player.SetRun(true);
        yield return Renn.MoveXTo(PlayerEndPos.Position.X, 7f).Linear().Done;
        Player.SetRun(false);

        LookAt(EnemyEndPos, 0.5f);
        NpcEnemy.Show();
        NpcEnemy.Play("run");
        yield return NpcEnemy.WalkAcrossTo(EnemyEndPos, NpcEnemy.DistanceTo(EnemyEndPos) / 2).Done;
        NpcEnemy.Play("idle");

        Underwater.Hide();
        yield return Wait.For(ShootRenn());
        Renn.FaceRight();
        Renn.Play("injury_Init");
        yield return Wait.Seconds(2f);

        LookAt(EnemyEndPos, 0.5f);
        yield return Wait.For(ShootRenn());
        Renn.JumpLocalTo(Renn.Parent!.ToLocalPoint(JumpPos.Position), height: 1, seconds: 1f);
        Renn.Play("fall");
        yield return Wait.Seconds(1.5f);
        ShipWater_2.Hide();
        yield return Wait.Seconds(3f);

        Renn.Get<Body>().constraints = Freeze.All;
        UI.MemoryUI.Show();
    }

    IEnumerable<Wait> ShootRenn()
    {
        yield return Wait.Seconds(1f);
        NpcEnemy.Get<Animator>().Replay("shooting");
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.5f);
        LookAtPlayer(0.5f);
        Jolt(1f);
        yield return Wait.Seconds(0.1f);
    }
}
