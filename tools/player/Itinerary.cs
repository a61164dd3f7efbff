namespace Vesk.Tools;

/// <summary>A named walk: the ending its choices aim for, and the checkpoint it stops at, if it stops before that.</summary>
public sealed record Itinerary(string Name, EndingType Goal, int? Stop = null)
{
    public static IReadOnlyList<Itinerary> All { get; } =
    [
        new("prologue", EndingType.headmaster, 2),
        new("chapter-1", EndingType.headmaster, 11),
        new("chapter-2", EndingType.headmaster, 25),
        new("chapter-3", EndingType.headmaster, 34),
        new("chapter-4", EndingType.headmaster, 701),
        new("chapter-5-1", EndingType.headmaster, 712),
        new("chapter-5-2", EndingType.revolutionary_army, 910),
        .. Enumerable.Range(0, 7).Select(ending => new Itinerary($"ending-{ending}", (EndingType)ending)),
    ];

    public static Itinerary? Named(string name) => All.FirstOrDefault(walk => walk.Name == name);
}
