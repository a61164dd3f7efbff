namespace Vesk.Game;

/// <summary>The crack in the hull: a trigger that the player welds shut by staying in it.</summary>
public sealed class welding : StoryScript
{
    public const string Quest = "Part0Quest";

    const float WeldSeconds = 10;

    /// <summary>The finished weld, drawn over the crack. It starts dissolved and gathers as the work goes on.</summary>
    public required Graphic seam;

    /// <summary>Shows the percentage; its object is on only while the player welds.</summary>
    public required Text Prograss;

    bool SetSuccess;

    protected override void OnEnable()
    {
        seam.dissolve = 1;
        SetSuccess = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsPlayer(other))
            return;
        if (seam.dissolve > 0)
            seam.dissolve = Math.Max(seam.dissolve - Clock.Delta / WeldSeconds, 0);
        else if (!SetSuccess)
            Finish();

        Prograss.Value = $"{(1 - seam.dissolve) * 100:N0}%";
        SetWelding(true);
        PlaySound(SoundsType.ShipGas);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other))
            return;
        SetWelding(false);
        Sounds.StopSoundsFx(SoundsType.ShipGas);
    }

    void SetWelding(bool on)
    {
        Prograss.Node.SetOn(on);
        Player.SetWorkingMotion(on);
    }

    void Finish()
    {
        Dialogue.Store.SetQuest(Quest, QuestState.Success);
        UI.CheckQuestGuide();
        SetSuccess = true;
        UI.Part0Effect.Hide();
        Effects.SetCompleteGameUI(ObjectName.part0);
    }
}
