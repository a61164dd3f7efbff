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

    protected Paint PaintAt(float alpha) => new(color.WithAlpha(color.A * alpha), dissolve, grey, additive);
}

/// <summary>A graphic that shows one picture, which code and animation may swap.</summary>
public abstract class PictureGraphic : Graphic
{
    public Picture? picture;
}
