namespace Vesk.Tools;

/// <summary>The command line does not say what a command needs.</summary>
sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words. Its usage line says which options there are: "[--all]" stands alone, "[--seed N]" takes a value.</summary>
sealed class Arguments
{
    readonly List<string> plain = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] words, string usage)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!words[i].StartsWith("--", StringComparison.Ordinal))
                plain.Add(words[i]);
            else if (usage.Contains($"[{words[i]}]"))
                options[words[i]] = "";
            else if (usage.Contains($"[{words[i]} ") && i + 1 < words.Length)
                options[words[i]] = words[++i];
            else
                throw new UsageException($"{words[i]} is not an option here, or lacks its value.");
        }
    }

    /// <summary>The device language that --lang asks for.</summary>
    public string Language => Option("--lang") switch
    {
        null => "en",
        "ko" or "en" or "ja" => options["--lang"],
        var other => throw new UsageException($"There is no language \"{other}\"."),
    };

    public string? At(int index) => plain.ElementAtOrDefault(index);

    public string Required(int index, string what) => At(index) ?? throw new UsageException($"{what} is missing.");

    public int? Number(string option) => Option(option) is not { } text ? null
        : int.TryParse(text, out var number) ? number : throw new UsageException($"{option} takes a number.");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Option(string option) => options.GetValueOrDefault(option);
}
