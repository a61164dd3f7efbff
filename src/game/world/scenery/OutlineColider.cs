namespace Vesk.Game;

/// <summary>Draws the eye to an object with a glow that swells for four seconds and drops back.</summary>
public sealed class OutlineColider : Component
{
    const float Period = 4;

    public float effectColor;

    protected override void OnFrame()
    {
        effectColor += Clock.Delta;
        if (effectColor >= Period)
            effectColor = 0;
        Get<Graphic>().glow = effectColor / Period;
    }
}
