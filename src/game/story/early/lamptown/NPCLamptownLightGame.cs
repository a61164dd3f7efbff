namespace Vesk.Game;

/// <summary>The lamplighter, who has the town's lights in his care. His conversations end with <see cref="EndConversation"/>.</summary>
public sealed class NPCLamptownLightGame : StoryScript
{
    /// <summary>Everything that goes out in the blackout.</summary>
    public List<Node> lampTownLights = [];

    bool bflashlight;

    /// <summary>Puts the lights out; with <paramref name="flag"/>, in a flash and a bang.</summary>
    public void StartLightOff(bool flag)
    {
        SetLights(false, withFlash: flag);
        if (flag)
            PlaySound(SoundsType.Light_PowerOff);
    }

    public void StartLightOn(bool flag) => SetLights(true, withFlash: flag);

    /// <summary>Makes the end of this conversation hand over the flashlight.</summary>
    public void EnableFlashlight() => bflashlight = true;

    public void EndConversation()
    {
        if (Take(ref bflashlight))
            UI.flashLightUI.Show();
    }

    protected override void OnCreate() => SetLights(Quests.strEnableCopperwire != QuestState.Active, withFlash: false);

    void SetLights(bool on, bool withFlash)
    {
        foreach (var light in lampTownLights)
            light.SetOn(on);
        if (withFlash)
            Effects.LightEffect();
    }
}
