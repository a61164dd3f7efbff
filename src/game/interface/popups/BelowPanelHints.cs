namespace Vesk.Game;

/// <summary>
/// Holds the notices at the top of the screen below a panel's one-line hint while that hint shows. A notice still on screen
/// when the next panel opens would otherwise lie over the line that says what to do there.
/// </summary>
public sealed class BelowPanelHints : Component
{
    /// <summary>The layer the panels open on; a panel's hint is its child "Hint".</summary>
    public required Node panels;

    /// <summary>How far the notices drop: the hint's height and a gap, in canvas units.</summary>
    public float drop = 64;

    protected override void OnLateFrame() => Node.LocalPosition = new(0, AHintShows() ? -drop : 0);

    bool AHintShows()
    {
        // Indexed, since this runs every frame and free play must not allocate.
        var open = panels.Children;
        for (var i = 0; i < open.Count; i++)
        {
            if (open[i].IsLive && open[i].Find("Hint") is { IsLive: true })
                return true;
        }
        return false;
    }
}
