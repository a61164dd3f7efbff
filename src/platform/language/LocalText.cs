namespace Vesk.Platform;

/// <summary>The languages of the game. Saves store their numbers.</summary>
public enum Language { Korean, English, Japanese }

/// <summary>One text in all three languages. Content writes it as <c>{ en: Door, ko: 문, ja: 扉 }</c>.</summary>
public sealed record LocalText(string English, string Korean, string Japanese) : IContentValue<LocalText>
{
    public string In(Language language) => language switch
    {
        Language.Korean => Korean,
        Language.Japanese => Japanese,
        _ => English,
    };

    public static LocalText? Read(Value value, Binder binder) =>
        value is MapValue { Entries.Count: 3 } map && (Words(map["en"]), Words(map["ko"]), Words(map["ja"])) is ({ } en, { } ko, { } ja)
            ? new(en, ko, ja)
            : binder.Fault<LocalText>(value, "expected a text in en, ko and ja (in quotes if it has a comma)");

    static string? Words(Value? value) => value is TextValue { IsNull: false, Text: not "" and var text } ? text : null;
}
