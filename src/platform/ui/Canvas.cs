namespace Vesk.Platform;

/// <summary>The root of an interface: 800 x 450 units, origin at the centre, y up. Later siblings are drawn over earlier ones.</summary>
public sealed class Canvas : Component, IOwnSpace, IDrawsItsOwnTree
{
    public static readonly Rect Bounds = DrawList.Screen;

    /// <summary>Canvases with a higher number lie over the others.</summary>
    public int order;

    protected internal override void OnCreate() => Node.Size = Bounds.Size;

    protected internal override void OnEnable() => Engine.Canvases.Add(this);

    protected internal override void OnDisable() => Engine.Canvases.Remove(this);

    /// <summary>Draws an object and all that shows below it.</summary>
    internal static void DrawTree(Node node, DrawList list, in Matrix3x2 parentToView, float alpha)
    {
        if (!node.IsOn)
            return;
        if (node.TryGet<Group>() is { IsLive: true } group)
            alpha *= group.alpha;
        if (alpha <= 0)
            return;

        var toView = node.ToParent * parentToView;
        if (node.TryGet<Button>() is { Swell: not 1 } button)
            toView = Matrix3x2.CreateScale(button.Swell, node.LocalRect.Centre) * toView;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true } graphic)
                graphic.Draw(list, toView, alpha);
        }

        if (node.TryGet<Window>() is { IsLive: true } window)
            window.DrawChildren(list, toView, alpha);
        else
            DrawChildren(node, list, toView, alpha);
    }

    /// <summary>
    /// Draws an object that is switched off, or lies under one, as it would show if it were switched on: every graphic and every
    /// child switched on under it, with the groups' fades left out.
    /// </summary>
    internal static void DrawExpected(Node node, DrawList list)
    {
        var toView = Matrix3x2.Identity;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            toView *= above.ToParent;
            if (above.TryGet<Canvas>() is not null)
                break;
        }
        DrawExpected(node, list, toView);
    }

    static void DrawExpected(Node node, DrawList list, in Matrix3x2 parentToView)
    {
        var toView = node.ToParent * parentToView;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(list, toView, 1);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsOn)
                DrawExpected(node.Children[i], list, toView);
        }
    }

    internal static void DrawChildren(Node node, DrawList list, in Matrix3x2 toView, float alpha)
    {
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], list, toView, alpha);
    }
}
