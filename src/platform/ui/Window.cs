namespace Vesk.Platform;

/// <summary>Decides how its object's children are drawn. They can be touched only inside its rectangle.</summary>
public abstract class Window : Component
{
    internal abstract void DrawChildren(DrawList list, in Matrix3x2 toView, float alpha);
}

/// <summary>Shows its children only inside its own rectangle.</summary>
public class Mask : Window
{
    internal override void DrawChildren(DrawList list, in Matrix3x2 toView, float alpha)
    {
        list.PushClip(Node.LocalRect, toView);
        Canvas.DrawChildren(Node, list, toView, alpha);
        list.PopClip();
    }
}
