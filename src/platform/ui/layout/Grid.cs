namespace Vesk.Platform;

/// <summary>Centres the children that show in equal cells, row by row in sibling order, and takes the size they need.</summary>
public sealed class Grid : Layout
{
    public required int columns;
    public required Vector2 cell;

    internal override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].IsOn ? 1 : 0;
        Node.Size = new Vector2(columns, (count + columns - 1) / columns) * cell + 2 * padding;

        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsOn: true } child)
                continue;
            Place(child, padding + new Vector2(place % columns, place / columns) * cell + (cell - child.Size) / 2);
            place++;
        }
    }
}
