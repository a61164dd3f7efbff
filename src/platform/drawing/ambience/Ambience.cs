namespace Vesk.Platform;

/// <summary>Endless small movement that needs no code. It goes by the clock alone, and draws nothing from the game's dice.</summary>
public abstract class Ambience : Component
{
    /// <summary>Where in its cycle it starts, from 0 to 1. Left out, its place decides, so that neighbours are out of step.</summary>
    public float? phase;

    protected Vector2 RestPosition { get; private set; }
    protected float RestAngle { get; private set; }

    protected internal override void OnCreate()
    {
        (RestPosition, RestAngle) = (Node.LocalPosition, Node.LocalAngle);
        phase ??= Noise.At(Node.Position);
    }

    /// <summary>How many cycles of a length have passed. It starts over now and then to keep its precision.</summary>
    protected float Cycles(float seconds) => seconds == 0 ? 0 : (float)(Clock.Time / seconds % 1024) + phase.GetValueOrDefault();
}

/// <summary>Rocks, bobs or pulses about its place: a hanging lamp, a moored boat, weed. <code>Sway: { angle: 4, seconds: 3 }</code></summary>
public sealed class Sway : Ambience
{
    /// <summary>Degrees to either side.</summary>
    public float angle;

    /// <summary>Distance to either side.</summary>
    public Vector2 move;

    /// <summary>The share by which it swells and shrinks.</summary>
    public Vector2 swell;

    public float seconds = 3;

    Vector2 restScale;

    protected internal override void OnStart() => restScale = Node.LocalScale;

    protected internal override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos(Cycles(seconds) * MathF.Tau);
        if (angle != 0)
            Node.LocalAngle = RestAngle + angle * cos;
        if (move != Vector2.Zero)
            Node.LocalPosition = RestPosition + move * sin;
        if (swell != Vector2.Zero)
            Node.LocalScale = restScale * (Vector2.One + swell * sin);
    }
}

/// <summary>Turns for ever: a fan, a gear. <code>Spin: { speed: -90 }</code></summary>
public sealed class Spin : Ambience
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 90;

    protected internal override void OnFrame() => Node.LocalAngle = RestAngle + Cycles(360 / speed) % 1 * 360;
}

/// <summary>
/// Travels a way, jumps back and travels it again. The jump cannot be seen on a row of copies spaced that far apart: clouds, a belt.
/// <code>Sprite: { picture: port/sea#wave, copies: 6, spacing: [8, 0] }, Drift: { by: [-8, 0], seconds: 12 }</code>
/// </summary>
public sealed class Drift : Ambience
{
    public required Vector2 by;
    public float seconds = 10;

    protected internal override void OnFrame() => Node.LocalPosition = RestPosition + by * (Cycles(seconds) % 1);
}

/// <summary>Makes its object's graphic and light waver: a flame, a failing bulb. <code>Flicker: { depth: 0.3, rate: 6 }</code></summary>
public sealed class Flicker : Ambience
{
    /// <summary>The share of its brightness it may lose.</summary>
    public float depth = 0.25f;

    /// <summary>Changes a second.</summary>
    public float rate = 6;

    /// <summary>Pulses evenly, like a beacon, instead of at random.</summary>
    public bool steady;

    Graphic? graphic;
    Light? light;
    float alpha, intensity;

    protected internal override void OnStart()
    {
        (graphic, light) = (Node.TryGet<Graphic>(), Node.TryGet<Light>());
        (alpha, intensity) = (graphic?.Alpha ?? 0, light?.intensity ?? 0);
    }

    protected internal override void OnFrame()
    {
        var cycles = Cycles(1 / rate);
        var dip = steady ? 0.5f + MathF.Sin(cycles * MathF.Tau) / 2 : Noise.Smooth(cycles + phase.GetValueOrDefault() * 100);
        graphic?.Alpha = alpha * (1 - depth * dip);
        light?.intensity = intensity * (1 - depth * dip);
    }
}
