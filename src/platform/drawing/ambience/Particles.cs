namespace Vesk.Platform;

/// <summary>
/// A steady stream of small pictures, in the object's own units. The prefabs steam, smoke, rain, drips, sparks, embers, bubbles,
/// dust and snow are ready-made ones. Each particle's place is worked out from the clock, so a stream out of view costs nothing.
/// On the canvas, scale the object by about 45.
/// <code>{ use: steam, at: [3, 1], Particles: { count: 20, color: "#ffe9c880" } }</code>
/// </summary>
public sealed class Particles : Graphic
{
    /// <summary>Each particle is one of these.</summary>
    public required List<Picture> pictures;

    /// <summary>How many are in the air at once.</summary>
    public int count = 12;

    /// <summary>Seconds each one lasts.</summary>
    public float life = 2;

    /// <summary>The width and height of the patch, around the object, in which they are born.</summary>
    public Vector2 area;

    public Vector2 velocity;

    /// <summary>How far each one's velocity may differ, either way.</summary>
    public Vector2 scatter;

    public Vector2 gravity;

    /// <summary>How far they weave from side to side.</summary>
    public float wander;

    /// <summary>Their scale at birth; each is up to a third smaller.</summary>
    public float size = 1;

    /// <summary>Their scale at death, as a multiple of that at birth.</summary>
    public float growth = 1;

    /// <summary>The fastest they turn, in degrees a second.</summary>
    public float spin;

    /// <summary>Turns each picture's right-hand side the way it is flying.</summary>
    public bool aligned;

    /// <summary>The share of its life over which each fades away.</summary>
    public float fade = 0.5f;

    /// <summary>Starts empty when switched on, instead of in full flow.</summary>
    public bool buildsUp;

    double startedAt;
    int seed;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        if (pictures.Count == 0 || life <= 0)
            return;
        for (var i = 0; i < count; i++)
        {
            var lives = (Clock.Time - startedAt) / life - (i + Noise.At(seed, i)) / count + (buildsUp ? 0 : 1);
            if (lives >= 0)
                Draw(list, toView, alpha, seed + (int)lives * count + i, (float)(lives % 1));
        }
    }

    protected internal override void OnEnable() => (startedAt, seed) = (Clock.Time, (int)(Noise.At(Node.Position) * 65_536));

    void Draw(DrawList list, in Matrix3x2 toView, float alpha, int particle, float progress)
    {
        var age = progress * life;
        var launch = velocity + scatter * new Vector2(Either(0), Either(1));
        var place = area / 2 * new Vector2(Either(2), Either(3)) + launch * age + gravity * age * age / 2;
        place.X += wander * MathF.Sin(age * (2 + Either(4)) + Either(5) * MathF.PI);

        var heading = launch + gravity * age;
        var angle = aligned ? MathF.Atan2(heading.Y, heading.X) : float.DegreesToRadians(spin * Either(6)) * (age + life);
        var scale = size * (1 - Noise.At(particle, 7) / 3) * float.Lerp(1, growth, progress) / Picture.PixelsPerUnit;
        var placed = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(place);
        var presence = Math.Min(1, Math.Min(progress * 10, (1 - progress) / fade));
        list.Picture(pictures[(int)(Noise.At(particle, 8) * pictures.Count)], placed * toView, PaintAt(alpha * presence));

        float Either(int trait) => Noise.At(particle, trait) * 2 - 1;
    }
}
