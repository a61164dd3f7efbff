namespace Vesk.Platform;

/// <summary>A line of a script file, with the lines indented under it.</summary>
sealed class ScriptLine(string text, string file, int number, Faults faults)
{
    public string Text => text;

    public Source Source => new(file, number);

    public List<ScriptLine> Children { get; } = [];

    /// <summary>The unindented lines of a file, without comments and blank lines.</summary>
    public static List<ScriptLine> Outline(string file, string source, Faults faults)
    {
        var root = new ScriptLine("", file, 0, faults);
        var open = new Stack<(int Indent, ScriptLine Line)>([(-1, root)]);
        var number = 0;
        foreach (var raw in source.Split('\n'))
        {
            number++;
            var text = raw.Trim();
            if (text is "" or ['#', ..])
                continue;

            var line = new ScriptLine(text, file, number, faults);
            var indent = raw.Length - raw.TrimStart(' ').Length;
            if (char.IsWhiteSpace(raw[indent]))
                line.Fault("indent with plain spaces");
            var neighbourIndent = indent;
            while (open.Peek().Indent >= indent)
                neighbourIndent = open.Pop().Indent;
            if (neighbourIndent != indent)
                line.Fault("this line does not line up with any line above it");
            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }
        return root.Children;
    }

    /// <summary>Whether the line opens with <paramref name="keyword"/> and a space; <paramref name="rest"/> is what follows.</summary>
    public bool Opens(string keyword, out string rest)
    {
        var opens = text.Length > keyword.Length && text[keyword.Length] == ' ' && text.StartsWith(keyword, StringComparison.Ordinal);
        rest = opens ? text[keyword.Length..].TrimStart() : "";
        return opens;
    }

    public void ExpectNoChildren() => Children.FirstOrDefault()?.Fault("nothing can be indented under the line above");

    public void Fault(string message) => faults.Add(Source, message);
}
