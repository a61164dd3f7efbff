namespace Vesk.Game;

/// <summary>The player's footsteps.</summary>
public sealed class characterController : GameComponent
{
    public bool IsSound = true;

    /// <summary>The shortest gap between two footsteps, however often the clips call.</summary>
    public float minTime = 0.2f;

    public void PlayFootSound()
    {
        if (!IsSound)
            return;
        Sounds.PlaySoundsFx(SoundsType.normalFoot);
        IsSound = false;
        After(minTime, () => IsSound = true);
    }

    // A room change switches him off, which would end the gap's timer and leave him silent for good.
    protected override void OnDisable() => IsSound = true;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == "QuestObject")
            Status = GameStatus.NOTING;
    }
}
