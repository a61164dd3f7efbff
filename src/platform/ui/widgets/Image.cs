namespace Vesk.Platform;

/// <summary>A picture on the canvas, at its natural size. Give its object a size and it stops the pointer there.</summary>
public class Image : PictureGraphic
{
    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float fillAmount = 1;

    public FillDirection fillDirection;
    public bool blocksPointer = true;

    public ValueTween<float> FillTo(float end, float seconds) =>
        Node.TweenValue(() => fillAmount, value => fillAmount = value, end, seconds);

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        if (picture is not null)
            list.Picture(picture, toView, FilledPaintAt(alpha));
    }

    protected virtual Paint FilledPaintAt(float alpha) =>
        PaintAt(alpha) with { Fill = fillAmount < 1 ? new Fill(fillDirection, Math.Max(0, fillAmount)) : null };
}
