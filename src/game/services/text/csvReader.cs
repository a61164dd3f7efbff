using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Game;

/// <summary>Reads a comma-separated table under content/text. A row maps the header's column names to ints, floats and strings.</summary>
public static class csvReader
{
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma with an even number of quotes after it: one that is not inside a quoted cell.</summary>
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>The rows of a table, or none if there is no such file. A line whose first cell is empty is not a row.</summary>
    public static List<Dictionary<string, object>> Read(string file)
    {
        var content = Engine.Current.Content;
        var path = $"text/{file}.csv";
        if (!content.Has(path))
            return [];

        var lines = Regex.Split(content.Text(path), LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        return [.. lines.Skip(1).Where(cells => cells[0] != "").Select(cells => ReadRow(lines[0], cells))];
    }

    static Dictionary<string, object> ReadRow(string[] columns, string[] cells)
    {
        var row = new Dictionary<string, object>();
        foreach (var (column, cell) in columns.Zip(cells))
            row[column] = ReadCell(cell.Trim(TRIM_CHARS).Replace("\\", ""));
        return row;
    }

    static object ReadCell(string text)
    {
        if (int.TryParse(text, CultureInfo.CurrentCulture, out var whole))
            return whole;
        return float.TryParse(text, CultureInfo.CurrentCulture, out var fraction) ? fraction : text;
    }
}
