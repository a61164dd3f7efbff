namespace Vesk.Tools;

/// <summary>
/// A chapter's part of the scripted player. A leg plays from one checkpoint to the next, and must be able to start from any state
/// the checkpoint can be resumed in.
/// </summary>
public abstract class Legs
{
    static readonly Lazy<Dictionary<int, Action<Player>>> Everything = new(() => typeof(Legs).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Legs)) && !type.IsAbstract)
        .SelectMany(type => ((Legs)Activator.CreateInstance(type, nonPublic: true)!).legs)
        .ToDictionary());

    readonly Dictionary<int, Action<Player>> legs = [];

    public static Action<Player>? From(int checkpoint) => Everything.Value.GetValueOrDefault(checkpoint);

    protected void Leg(int checkpoint, Action<Player> play) => legs.Add(checkpoint, play);
}
