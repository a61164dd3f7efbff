namespace Vesk.Game;

/// <summary>A patient in the infirmary, and the drip by his bed.</summary>
public sealed class SickNPCController : GameComponent
{
    /// <summary>He lies here after the doctor's quest rather than before it.</summary>
    public bool isOn;

    public required Animator rigner;

    /// <summary>The player has tampered with the drip.</summary>
    public bool isBronek;

    public Graphic sprite => field ??= Get<Graphic>();

    protected override void OnFrame()
    {
        sprite.Enabled = isOn == (Quests.FactorydoctorQuest == QuestState.Success);
        if (sprite.Enabled)
            rigner.Play(isBronek ? "broken" : "on");
    }
}
