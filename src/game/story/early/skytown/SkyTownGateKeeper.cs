namespace Vesk.Game;

/// <summary>The keeper of the gate out of the sky town.</summary>
public sealed class SkyTownGateKeeper : StoryScript
{
    bool isUp;

    /// <summary>He lets the player through: the factory follows as soon as this conversation is over.</summary>
    public void SetIsUP() => isUp = true;

    protected override void OnFrame()
    {
        if (!Dialogue.IsActive && Take(ref isUp))
            Checkpoints.StartPart4(true);
    }
}
