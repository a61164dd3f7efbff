namespace Vesk.Game;

/// <summary>
/// Whoever leads the player across the top deck to the Stewards. His conversations call a method to ask for a scene, and call his
/// conversation-end method to play what they asked for. This is what Aubel and Hadley have in common.
/// </summary>
public abstract class TopDeckLeader : StoryScript
{
    /// <summary>
    /// Who of the wheelhouse crew speaks, how long after the last, how far above his feet, and for how long. All four bubbles
    /// are up at once and each is wider than the gap between two of the crew, so they climb in steps from the signalman on
    /// the left to the lookout on the right, a bubble's height and a margin apart.
    /// </summary>
    static readonly (int Speaker, float Pause, float Height, float Seconds)[] CrewOutcry =
    [
        (3, 1f, 150, 2f),
        (2, 0.3f, 105, 2.5f),
        (1, 0.4f, 240, 2f),
        (0, 0.2f, 195, 3f),
    ];

    /// <summary>His talk area: the collider of his "NPCController" child.</summary>
    public required Collider boxCollider;

    /// <summary>The shoot-or-spare panel for the Stewards, whose two buttons call <see cref="isKillLeader"/>.</summary>
    public required Node KillLeaderUI;

    readonly ShootChoice verdict = new();

    /// <param name="flag">True to shoot the Stewards, false to spare them.</param>
    public void isKillLeader(bool flag)
    {
        if (!verdict.TryAnswer())
            return;
        TakeControl();

        // The conversations that follow tell the two choices apart by these numbers.
        SetCount(flag ? 100 : 200);
        if (!flag)
            Player.GunEnd();
        Run(flag ? KillLeaderRoutine() : SaveLeaderRoutine());
    }

    /// <summary>Writes his route's counter.</summary>
    protected abstract void SetCount(int count);

    protected abstract IEnumerable<Wait> KillLeaderRoutine();

    protected abstract IEnumerable<Wait> SaveLeaderRoutine();

    protected void OfferTheGun()
    {
        verdict.Open(KillLeaderUI);
        LookAtPlayer(1);
        Player.GunStart_Motion();
    }

    protected IEnumerable<Wait> ShootBothStewards(Node first, Node second, Node watched)
    {
        yield return Wait.Seconds(1);
        PlayerFires();
        yield return Wait.Seconds(0.4f);
        Fell(first);
        LookAt(watched, 0.5f);
        yield return Wait.Seconds(1);
        PlayerFires();
        yield return Wait.Seconds(0.4f);
        Fell(second);
        yield return Wait.Seconds(2);
    }

    protected IEnumerable<Wait> CrewCryOut(List<Node> crew, Func<int, string> lines)
    {
        foreach (var (line, (speaker, pause, height, seconds)) in CrewOutcry.Index())
        {
            yield return Wait.Seconds(pause);
            UI.setDialogue(crew[speaker], lines(line), height, seconds);
        }
    }

    /// <summary>Opens the view down the last hallway, and starts the fight once everyone has drawn.</summary>
    protected IEnumerable<Wait> HoldTheHallway(Node panel, GuardGame_Controller fight, params Node[] allies)
    {
        panel.Show();
        Run(WidenTheView());
        yield return Wait.For(Game.GlideFramingX(0.2f));
        foreach (var ally in allies)
            ally.Play("gun");
        Player.GunStart_Motion();
        fight.StartGame();
    }

    protected IEnumerable<Wait> WidenTheView() => Game.GlideZoom(7.5f, 0.555f);

    /// <summary>
    /// Sends someone out of the room. If the player gets out first the walk ends there, so that it cannot undo the next room's staging.
    /// </summary>
    protected Tween SendAhead(Node companion, Node exit, float pace = 1)
    {
        UI.AtNextRebuild(() =>
        {
            companion.KillTweens();
            companion.StopWalking();
        });
        return companion.WalkOut(exit, companion.DistanceTo(exit) / pace);
    }
}
