namespace Vesk.Game;

/// <summary>Drifts a light through a list of colours, then back to its own, and starts over.</summary>
public sealed class ChangeLight : Component
{
    public required List<Color> colors;
    public float speed = 1;

    /// <summary>The seconds spent heading for each colour.</summary>
    public float time = 1;

    public int currentID;
    public bool bReset;
    public Color oriColor;

    float timer;

    public Light lightSource => field ??= Get<Light>();

    protected override void OnStart() => oriColor = lightSource.color;

    protected override void OnFrame()
    {
        var goal = bReset ? oriColor : colors[currentID];
        lightSource.color = Color.Lerp(lightSource.color, goal.WithAlpha(lightSource.color.A), Maths.Clamp01(Clock.Delta * speed));

        timer += Clock.Delta;
        if (timer <= time)
            return;
        timer = 0;
        if (!bReset)
            currentID = (currentID + 1) % colors.Count;
        bReset = !bReset && currentID == 0;
    }
}
