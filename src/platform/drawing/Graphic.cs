namespace Vesk.Platform;

/// <summary>A component that draws, in the world or on the canvas.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color color = Color.White;

    /// <summary>From 0, whole, to 1, crumbled away.</summary>
    public float dissolve;

    /// <summary>From 0, in colour, to 1, all grey.</summary>
    public float grey;

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool additive;

    /// <summary>Lights it up from within: 0 not at all, 1 plainly, 4 nearly white.</summary>
    public float glow;

    /// <summary>From 0 to 1: arcs of lightning crawl over it.</summary>
    public float lightning;

    /// <summary>From 0 to 1: flames run up through it.</summary>
    public float burning;

    /// <summary>From 0 to 1: it turns to a pale, drifting mist.</summary>
    public float ghost;

    /// <summary>In the world, the layer it is drawn in. Left out, it is that of the graphic or parallax above it, or else play.</summary>
    public Layer? layer;

    /// <summary>
    /// Within the layer, higher is nearer, and of equals the later in the scene. With no layer of its own, it counts from the
    /// order of the graphic above.
    /// </summary>
    public int order;

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Adds this graphic to the frame.</summary>
    /// <param name="list">The frame being drawn.</param>
    /// <param name="toView">From the object's own space to the view's canvas units.</param>
    /// <param name="alpha">The opacity it inherits from the groups above it.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toView, float alpha);

    protected Paint PaintAt(float alpha) => new(color.WithAlpha(color.A * alpha), dissolve, grey, additive)
    {
        Glow = glow,
        Lightning = lightning,
        Burning = burning,
        Ghost = ghost,
    };
}

/// <summary>A graphic that shows one picture, which code and animation may swap.</summary>
public abstract class PictureGraphic : Graphic
{
    public Picture? picture;
}
