namespace Vesk.Platform;

/// <summary>A camera filter that stays until it is switched off.</summary>
/// <param name="easeSeconds">How long it takes to come and go.</param>
public class Filter(float easeSeconds = 0)
{
    float eased;

    public bool Enabled { get; set; }

    /// <summary>How strong it is while on, from 0 to 1.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>How strongly it shows at this moment.</summary>
    public float Strength => Math.Clamp(Fade, 0, 1) * (easeSeconds > 0 ? eased : Enabled ? 1 : 0);

    internal void Advance(float seconds)
    {
        if (easeSeconds > 0)
            eased = Math.Clamp(eased + (Enabled ? seconds : -seconds) / easeSeconds, 0, 1);
    }
}

/// <summary>The view through a rifle's scope.</summary>
public sealed class ScopeFilter : Filter
{
    /// <summary>The radius of the glass, as a fraction of the screen's width.</summary>
    public float Size { get; set; } = 0.18f;

    /// <summary>How far the picture is shifted under the scope, in screens: the scope itself sits at minus this from the centre.</summary>
    public float PosX { get; set; }

    /// <inheritdoc cref="PosX"/>
    public float PosY { get; set; }
}

/// <summary>Code raining down, in whatever letters it is given.</summary>
public sealed class CodeFilter : Filter
{
    /// <summary>What the code is written in: the reader's own letters, so that it looks like writing and not like a pattern.</summary>
    public string Characters { get; set; } = "0123456789";
}
