namespace Vesk.Platform;

/// <summary>The language in use, and the terms that are looked up by name.</summary>
public sealed class Localisation(ContentLibrary content, Language first)
{
    const string TermsFile = "text/terms.yaml";

    public event Action? Changed;

    public Language Current
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = first;

    /// <summary>The language for a two-letter code; English for any the game does not speak.</summary>
    public static Language FromCode(string code) => code switch
    {
        "ko" => Language.Korean,
        "ja" => Language.Japanese,
        _ => Language.English,
    };

    public string Term(string key) =>
        Terms(new Faults()).GetValueOrDefault(key)?.In(Current) ?? throw new KeyNotFoundException($"{TermsFile} has no \"{key}\".");

    internal Dictionary<string, LocalText> Terms(Faults faults) => content.Cached(TermsFile, faults, own =>
        content.Has(TermsFile) && content.Yaml(TermsFile, own) is { } file
            ? new Binder(content, own).Read<Dictionary<string, LocalText>>(file) ?? []
            : []);
}

public sealed partial class Engine
{
    /// <summary>Begins as the device's language.</summary>
    public Localisation Language => field ??= new(Content, Localisation.FromCode(Host.DeviceLanguage));
}
