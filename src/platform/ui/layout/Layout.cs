namespace Vesk.Platform;

/// <summary>Sizes its object and places its children, at the end of every frame in which it shows.</summary>
public abstract class Layout : Component
{
    /// <summary>The margin left and right, and above and below.</summary>
    public Vector2 padding;

    internal abstract void Arrange();

    protected internal override void OnEnable() => Engine.Canvases.Add(this);

    protected internal override void OnDisable() => Engine.Canvases.Remove(this);

    /// <summary>Puts a child's top left corner this far right of and below this object's.</summary>
    protected void Place(Node child, Vector2 inset)
    {
        var corner = new Vector2(Node.LocalRect.Left + inset.X, Node.LocalRect.Top - inset.Y);
        child.Anchor = null;
        child.LocalPosition = corner - new Vector2(child.LocalRect.Left, child.LocalRect.Top);
    }
}
