namespace Vesk.Game;

/// <summary>One dial of the ringer's tuner; its button calls <see cref="SetDial"/>.</summary>
public sealed class frequencyDialController : Component
{
    public required frequencyGameManager frequencyGameManager;

    /// <summary>The needle positions that one tap adds.</summary>
    public int DIalCount = 1;

    public void SetDial()
    {
        if (frequencyGameManager.isMove || frequencyGameManager.IsSolved)
            return;
        Node.TurnNotch();
        frequencyGameManager.MoveDial(DIalCount);
    }
}
