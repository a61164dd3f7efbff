namespace Vesk.Game;

/// <summary>A fixed set of objects, handed out in turn and round again.</summary>
public sealed class NodePool(IReadOnlyList<Node> items)
{
    int next;

    public IReadOnlyList<Node> Items => items;

    /// <summary>Hides the template and makes hidden copies of it beside it.</summary>
    public static NodePool Of(Node template, int count)
    {
        template.Hide();
        return new([.. Enumerable.Range(0, count).Select(_ => template.Clone())]);
    }

    /// <summary>Shows the next object at a point of the world.</summary>
    public Node ShowAt(Vector2 position)
    {
        var item = items[next];
        next = (next + 1) % items.Count;
        item.Position = position;
        item.Show();
        return item;
    }

    public void Recall()
    {
        items.SetAllOn(false);
        next = 0;
    }
}
