namespace Vesk.Platform;

/// <summary>An object of a scene: a place in the tree, a transform, and the components that give it a look and a behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    internal Node(Scene scene, string name, Node? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The scene-wide name by which content refers to this object, if it has one.</summary>
    public string? Id { get; internal set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsOn { get; internal set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it must have been expected before it goes live; see <see cref="Canvases.MustBeExpected"/>.</summary>
    internal bool MustBeExpected { get; set; }

    /// <summary>The frame in which it last stopped being live.</summary>
    internal long WentOff { get; private set; } = long.MinValue;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings. On the canvas, later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>What this object was built from, and what its clones are built from.</summary>
    internal Blueprint? Blueprint { get; set; }

    public void Show() => SetOn(true);

    public void Hide() => SetOn(false);

    /// <summary>Switches the object; every callback this causes, in it and below it, has run when the call returns.</summary>
    public void SetOn(bool on)
    {
        if (IsOn == on || IsDestroyed)
            return;
        IsOn = on;
        Settle();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another; by default it stays where it is in the world.</summary>
    public void SetParent(Node? parent, bool keepPlace = true)
    {
        var world = ToWorld;
        Parent!.children.Remove(this);
        Parent = parent ?? Scene.Root;
        Parent.children.Add(this);
        Moved();
        if (keepPlace)
            PlaceAt(world);
        Settle();
    }

    public Node AddChild(string name) => new(Scene, name, this) { IsLive = IsLive };

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>Every such component on this object or below it, switched on or not, in tree order.</summary>
    public IEnumerable<T> Below<T>() where T : class => Subtree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>The object at a path of child names such as "Door/Handle", which must exist.</summary>
    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The object at a path of child names, in which ".." is the parent and "." the object itself; or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.Step(path.AsSpan()[step]);
        return node;
    }

    /// <summary>
    /// A fresh copy of this object as its scene file describes it, with the switch and transform it has now.
    /// References within it lead to the copy's own parts.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = SceneBuilder.Clone(this, parent ?? Parent!);
        (copy.IsOn, copy.LocalPosition, copy.LocalAngle, copy.LocalScale) = (IsOn, LocalPosition, LocalAngle, LocalScale);
        copy.Settle();
        return copy;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroy());
        }
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        Scene.Register(component);
    }

    /// <summary>Works out what is live from here down, then creates, enables or disables what changed.</summary>
    internal void Settle()
    {
        var changed = new List<Component>();
        MarkLive(Parent?.IsLive ?? Scene.IsOpen, changed);
        if (changed.Exists(component => component.StartOrder != 0))
            changed = [.. changed.OrderBy(component => component.StartOrder)];
        changed.ForEach(component => component.Create());
        changed.ForEach(component => component.Refresh());
    }

    void MarkLive(bool parentIsLive, List<Component> changed)
    {
        if (IsLive == (IsOn && parentIsLive))
            return;
        IsLive = !IsLive;
        if (!IsLive)
        {
            components.ForEach(component => component.StopRoutines());
            WentOff = Scene.Engine.Clock.Frame;
        }
        else if (MustBeExpected)
            Scene.System<Canvases>().WentLive(this);
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkLive(IsLive, changed);
    }

    Node? Step(ReadOnlySpan<char> name)
    {
        if (name is ".")
            return this;
        if (name is "..")
            return Parent;
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
