namespace Vesk.Platform;

/// <summary>What a scene writes for a text: <c>{ en: Bag, ko: 가방, ja: かばん }</c>, or one string for a number or a sign.</summary>
public sealed record Wording(string Plain, LocalText? Local = null) : IContentValue<Wording>
{
    public static Wording? Read(Value value, Binder binder) =>
        value is MapValue ? new("", binder.Read<LocalText>(value)) : new(binder.Read<string>(value) ?? "");

    public string In(Language language) => Local?.In(language) ?? Plain;
}
