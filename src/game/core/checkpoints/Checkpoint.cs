namespace Vesk.Game;

/// <summary>How a checkpoint brings the camera back to the player.</summary>
enum CameraMove { None, Glide, Change }

/// <summary>One point of the story: where the player starts from it, and what it writes so that the story stands there.</summary>
sealed record Checkpoint(RoomPosition Room, SceneTextType Caption, Node Start, Action Writes)
{
    /// <summary>Null leaves the status as the caller had it.</summary>
    public GameStatus? Status { get; init; } = GameStatus.NOTING;

    public CameraMove Camera { get; init; } = CameraMove.Glide;

    public bool CameraOnlyWhenMoved { get; init; }

    public bool AnnouncesSave { get; init; } = true;

    /// <summary>What play would have left behind, written only when the checkpoint starts from a fresh record.</summary>
    public Action? Fresh { get; init; }

    public Action? WhenMoved { get; init; }

    public Action? WhenStaying { get; init; }

    public Checkpoint And(Action more) => this with { Writes = Writes + more };
}
