namespace Vesk.Platform;

/// <summary>A picture that the pointer rubs away, over its object's rectangle.</summary>
public sealed class ScratchSurface : Image, IPointerPress, IPointerDrag
{
    public float brushRadius = 26;

    /// <summary>Reports <see cref="Progress"/> each time it grows.</summary>
    public event Action<float>? Progressed;

    /// <summary>The share rubbed away, from 0 to 1.</summary>
    public float Progress => Coating.Cleared;

    ScratchMask Coating => field ??= new ScratchMask(Node.LocalRect);

    public void Clear() => Coating.ClearAll();

    public void Restore() => Coating.Restore();

    public void OnPress(Vector2 point) => OnDrag(point, default);

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        var before = Progress;
        Coating.Rub(Node.ToLocalPoint(point - moved), Node.ToLocalPoint(point), brushRadius);
        if (Progress > before)
            Progressed?.Invoke(Progress);
    }

    protected override Paint FilledPaintAt(float alpha) => base.FilledPaintAt(alpha) with { Mask = Coating };
}
