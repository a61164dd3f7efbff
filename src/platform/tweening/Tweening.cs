namespace Vesk.Platform;

/// <summary>The ways to start a tween. Add <c>.From()</c> to any "To" to play it from the given value to the present one.</summary>
public static class Tweening
{
    public static ValueTween<Vector2> MoveTo(this Node node, Vector2 end, float seconds) =>
        new(node, () => node.Position, value => node.Position = value, end, seconds, Blend);

    public static ValueTween<Vector2> MoveLocalTo(this Node node, Vector2 end, float seconds) =>
        new(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Blend);

    public static ValueTween<Vector2> MoveLocalBy(this Node node, Vector2 offset, float seconds) =>
        node.MoveLocalTo(node.LocalPosition + offset, seconds);

    /// <summary>Moves along world x and leaves y to others, such as gravity.</summary>
    public static ValueTween<float> MoveXTo(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.Position.X, x => node.Position = node.Position.WithX(x), end, seconds);

    public static ValueTween<float> MoveLocalXTo(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), end, seconds);

    public static ValueTween<float> MoveLocalYTo(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), end, seconds);

    /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpLocalTo(this Node node, Vector2 end, float height, float seconds, int jumps = 1)
    {
        Vector2 Arc(Vector2 from, Vector2 to, float t)
        {
            var hop = t * jumps % 1;
            return Blend(from, to, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }
        return new ValueTween<Vector2>(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Arc).Linear();
    }

    public static ValueTween<Vector2> ScaleTo(this Node node, Vector2 end, float seconds) =>
        new(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds, Blend);

    public static ValueTween<Vector2> ScaleTo(this Node node, float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

    /// <summary>Turns to a local angle by the shorter way.</summary>
    public static ValueTween<float> RotateTo(this Node node, float degrees, float seconds) =>
        new(node, () => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds, BlendAngles);

    /// <summary>Turns the whole of <paramref name="degrees"/>, anticlockwise.</summary>
    public static ValueTween<float> RotateBy(this Node node, float degrees, float seconds) =>
        node.TweenValue(() => node.LocalAngle, value => node.LocalAngle = value, node.LocalAngle + degrees, seconds);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color end, float seconds) =>
        new(graphic.Node, () => graphic.color, value => graphic.color = value, end, seconds, Blend);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Node.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>Tweens any number: <c>bar.Node.TweenValue(() => bar.fill, value => bar.fill = value, 1, 6f)</c>.</summary>
    public static ValueTween<float> TweenValue(this Node owner, Func<float> read, Action<float> write, float end, float seconds) =>
        new(owner, read, write, end, seconds, Blend);

    /// <summary>Tweens any number between two known values: <c>Node.TweenValue(5, 1, 2f, size => camera.size = size)</c>.</summary>
    public static ValueTween<float> TweenValue(this Node owner, float start, float end, float seconds, Action<float> write) =>
        owner.TweenValue(() => start, write, end, seconds);

    /// <summary>Rattles about the present position, <paramref name="vibrato"/> jolts a second, dying down to where it began.</summary>
    public static Tween Shake(this Node node, float seconds, float strength, int vibrato = 10) =>
        Disturb(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds, Jolts(seconds, strength, vibrato));

    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato = 10) =>
        Disturb(node, () => node.LocalScale, value => node.LocalScale = value, seconds, Jolts(seconds, strength, vibrato));

    public static Tween ShakeAngle(this Node node, float seconds, float degrees, int vibrato = 10) =>
        Disturb(node, () => new(node.LocalAngle, 0), value => node.LocalAngle = value.X, seconds, Jolts(seconds, degrees, vibrato));

    /// <summary>Springs out by <paramref name="offset"/> and swings back to rest.</summary>
    public static Tween Punch(this Node node, Vector2 offset, float seconds) =>
        Disturb(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds, Swings(offset));

    public static Tween PunchScale(this Node node, float growth, float seconds) =>
        Disturb(node, () => node.LocalScale, value => node.LocalScale = value, seconds, Swings(new(growth)));

    /// <summary>Stops every tween of this object and of its graphics where it stands.</summary>
    public static void KillTweens(this Node node) => node.Scene.Engine.Tweens.Kill(node);

    /// <summary>
    /// Leads a value through a list of offsets. Only the change since the last frame is added, so a shake begun during another
    /// shake, or during a move, leaves nothing behind.
    /// </summary>
    static Tween Disturb(Node node, Func<Vector2> read, Action<Vector2> write, float seconds, Vector2[] offsets)
    {
        Vector2 rest = default, offset = default;
        Vector2? written = null;
        return node.TweenValue(0, offsets.Length - 1, seconds, position =>
        {
            if (read() != written)
                rest = read() - offset;
            var index = Math.Clamp((int)position, 0, offsets.Length - 2);
            offset = Blend(offsets[index], offsets[index + 1], Ease.InOutSine.At(position - index));
            written = rest + offset;
            write(written.Value);
        }).Linear();
    }

    static Vector2[] Jolts(float seconds, float strength, int vibrato)
    {
        var random = Engine.Current.Random;
        var count = Math.Max((int)(seconds * vibrato), 2);
        var jolts = new Vector2[count + 2];
        var heading = random.Range(0f, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            // Each jolt throws back across the last, give or take a quarter turn.
            heading += MathF.PI * random.Range(0.5f, 1.5f);
            jolts[i + 1] = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * strength * (count - i) / count;
        }
        return jolts;
    }

    static Vector2[] Swings(Vector2 offset) => [default, offset, offset * -0.4f, offset * 0.15f, default];

    static float Blend(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    static Vector2 Blend(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;

    static Color Blend(Color from, Color to, float t) => t == 1 ? to : Color.Lerp(from, to, t);

    static float BlendAngles(float from, float to, float t) => t == 1 ? to : from + MathF.IEEERemainder(to - from, 360) * t;
}
