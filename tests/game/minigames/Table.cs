/*
 * Lays a single panel, given as YAML, over the real scene and turns taps and drags into engine
 * frames.
 */
namespace Vesk.Game.Tests;

/// <summary>The real scene, with one bare panel, "#table", laid over it and worked by the pointer.</summary>
sealed class Table
{
    public Table(string panel)
    {
        // Every line after the first is indented by six spaces, to line up with the keys of the
        // table node.
        var indented = panel.ReplaceLineEndings("\n      ");
        var scene = $"- Canvas: {{ order: 99 }}\n  name: TableTop\n  children:\n    - id: table\n      off: true\n      {indented}";
        Session = new Session(null, ("scenes/Vesk/table.yaml", scene));
        Panel = Session.Engine.Scene.Root.Child("TableTop/table");
        Reopen();
    }

    public Session Session { get; }
    public Node Panel { get; }

    public void Reopen()
    {
        Panel.Hide();
        Panel.Show();
        Session.Play(0.1f);
    }

    public void Tap(string child, float thenWait) => Drag([Panel.Child(child).Position], thenWait);

    /// <summary>
    /// Holds the pointer down for one frame per point, then releases it at the last one, so the
    /// path must not be empty.
    /// </summary>
    public void Drag(Vector2[] path, float thenWait = 0)
    {
        foreach (var point in path)
            Session.Engine.Step(input: new() { Pointer = point, PointerDown = true });
        Session.Engine.Step(input: new() { Pointer = path[^1] });
        Session.Play(thenWait);
    }
}
