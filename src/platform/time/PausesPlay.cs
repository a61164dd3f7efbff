namespace Vesk.Platform;

/// <summary>
/// While its object is live, play stands still behind it as it does when the window loses the focus: game time stops, and no
/// body, routine, tween, animation or conversation of the rest of the scene moves on. Only this object and what hangs below it
/// go on, so that a menu or a question can be worked, on the clock's <see cref="Clock.Uptime"/>.
/// </summary>
public sealed class PausesPlay : Component
{
    protected internal override void OnEnable() => Scene.System<Pausers>().Add(Node);

    protected internal override void OnDisable() => Scene.System<Pausers>().Remove(Node);
}

/// <summary>The live objects that pause play.</summary>
sealed class Pausers
{
    readonly List<Node> nodes = [];

    public bool Any => nodes.Count > 0;

    public void Add(Node node) => nodes.Add(node);

    public void Remove(Node node) => nodes.Remove(node);

    /// <summary>Whether what is on this object goes on while play is paused.</summary>
    public bool Keeps(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (nodes.Contains(above))
                return true;
        }
        return false;
    }

    public bool Keeps(Component component) => Keeps(component.Node);
}
