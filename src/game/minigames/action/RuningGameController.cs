namespace Vesk.Game;

/// <summary>Renn's dream of running. The player runs on the spot; the beach and its obstacles come to him.</summary>
public sealed class RuningGameController : Minigame
{
    const float ObstacleLead = 3.5f;
    const float ObstacleSeconds = 5;
    const float FlashSeconds = 1.2f;

    public required Node StartPosition;

    /// <summary>Kept just ahead of the player; obstacles appear here.</summary>
    public required Node playerPosition;

    /// <summary>At least three. They move with their parent, which should be the scrolling strip.</summary>
    public required List<Node> RuningGameObjects;

    /// <summary>Where he wakes.</summary>
    public required Node bedside;

    NodePool Obstacles => field ??= new(RuningGameObjects);

    public void InitData()
    {
        Game.followCamera.Node.Position = Renn.Position = StartPosition.Position;
        UI.RunGamePanel.Show();
        Player.SetRun(true);
        Obstacles.Recall();
    }

    /// <summary>The countdown is over.</summary>
    public void StartGame()
    {
        Game.followCamera.target = null;
        Player.bJump = true;
        Run(RaiseObstacles());
    }

    /// <summary>Ends the dream, at any point of it.</summary>
    public void WakeUp()
    {
        UI.RunGamePanel.Hide();
        Node.Hide();
        Game.SetPlayerPosition(bedside);
        Game.SetCamearTarget(Renn);
        Engine.Camera?.Filters.WhiteFlash.Play(FlashSeconds);
    }

    protected override void OnOpened()
    {
        InitData();
        Renn.FaceRight();
        Engine.Camera?.Filters.WhiteFlash.Play(FlashSeconds);
    }

    protected override void OnFrame() => playerPosition.Position = Renn.Position + new Vector2(ObstacleLead, 0);

    protected override void OnClosed()
    {
        Obstacles.Recall();
        Player.bJump = false;
    }

    IEnumerable<Wait> RaiseObstacles()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(2, 4));
            After(ObstacleSeconds, Obstacles.ShowAt(playerPosition.Position).Hide);
        }
    }
}
