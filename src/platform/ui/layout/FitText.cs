namespace Vesk.Platform;

/// <summary>Sizes a plate to the text it holds: its child "Text", which it keeps in its middle, or else the first it has.</summary>
public sealed class FitText : Layout
{
    public Vector2 minSize;

    /// <summary>The text wraps rather than make the plate wider than this.</summary>
    public float maxWidth = 600;

    /// <summary>Room kept free left of the text, for an icon.</summary>
    public float indent;

    Text Text => field ??= Node.Find("Text")?.Get<Text>() ?? Node.Below<Text>().First();

    protected internal override void OnBound(Binder binder) => _ = Text;

    internal override void Arrange()
    {
        var margins = 2 * padding + new Vector2(indent, 0);
        Node.Size = Vector2.Max(minSize, Text.Measure(maxWidth - margins.X) + margins);
        if (Text.Node == Node)
            return;
        Text.Node.Size = Node.Size - margins;
        Place(Text.Node, padding + new Vector2(indent, 0));
    }
}
