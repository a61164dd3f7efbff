namespace Vesk.Game;

/// <summary>The small gestures and read-outs that the games have in common.</summary>
public static class Feedback
{
    public static readonly Color Lit = new(1, 0, 0);
    public static readonly Color Stop = new(0.78f, 0, 0);
    public static readonly Color Go = new(0, 0.78f, 0);
    public static readonly Color Dull = new(0.78f, 0.78f, 0.78f);

    /// <summary>Flashes three times, to show that an entry has changed.</summary>
    public static Tween Blink(this Graphic graphic) => graphic.ColorTo(Color.White.WithAlpha(0.1f), 0.25f).From().Loops(3);

    public static Tween Rattle(this Node node) => node.ShakeScale(0.5f, 0.1f);

    /// <summary>Turns an eighth of a circle clockwise.</summary>
    public static Tween TurnNotch(this Node wheel) => wheel.RotateBy(-45, 0.2f).Linear();

    /// <summary>Puts a piece somewhere for a new round, ending any move left over from the last.</summary>
    public static void PutAt(this Node piece, Vector2 place)
    {
        piece.KillTweens();
        piece.LocalPosition = place;
    }

    /// <summary>Shows 4.5 s as 04.50.</summary>
    public static void ShowSeconds(this Text text, float seconds) => text.Value = FormattableString.Invariant($"{seconds:00.00}");

    public static void SetAllOn(this IEnumerable<Node> nodes, bool on)
    {
        foreach (var node in nodes)
            node.SetOn(on);
    }

    public static void DestroyAll(this List<Node> nodes)
    {
        nodes.ForEach(node => node.Destroy());
        nodes.Clear();
    }
}
