namespace Vesk.Tools;

/// <summary>Random keys, clicks and drags, leaning towards whatever can be touched so that it gets into things.</summary>
public sealed class Monkey(Player player, int seed)
{
    static readonly Key[] AnyKey = Enum.GetValues<Key>();
    static readonly Key[] WalkingKeys = [Key.A, Key.D, Key.A, Key.D, Key.W, Key.S];

    readonly Dice dice = new(seed);

    Vector2 Anywhere => new(dice.Range(-400f, 400f), dice.Range(-225f, 225f));

    /// <summary>Plays at random for so long, or until the story ends; then the scripted player must get to the next checkpoint.</summary>
    public void Bout(float seconds)
    {
        for (var end = player.Engine.Clock.Uptime + seconds; player.Engine.Clock.Uptime < end && !player.HasEnded;)
            Fidget();
        player.CloseEverything();
        if (!player.HasEnded)
            player.PlayLeg();
    }

    void Fidget() => _ = dice.Range(0, 100) switch
    {
        < 22 => player.Hold(dice.Pick(WalkingKeys), dice.Range(0.1f, 3f)),
        < 48 => player.Press(Key.E),
        < 56 => player.Press(dice.Pick(AnyKey)),
        < 60 => player.Press(Key.Escape),
        < 82 => player.Tap(Somewhere()),
        < 90 => player.Grab(Somewhere()).MoveTo(Anywhere, dice.Range(0f, 0.6f)).Release(),
        < 94 => player.Tap(Anywhere),
        _ => player.Wait(dice.Range(0f, 2f)),
    };

    /// <summary>A point on some control, if a few tries find one.</summary>
    Vector2 Somewhere()
    {
        var point = Anywhere;
        for (var tries = 0; tries < 30 && player.Engine.Canvases.ControlAt(point) is null; tries++)
            point = Anywhere;
        return point;
    }
}
