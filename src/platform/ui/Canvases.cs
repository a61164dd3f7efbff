namespace Vesk.Platform;

/// <summary>The live canvases of a scene: lays them out, draws them, and knows what lies under a point.</summary>
public sealed class Canvases
{
    /// <summary>Where a control is tried for a free spot, in fractions of its size from its centre.</summary>
    static readonly Vector2[] Probes =
        [new(0, 0), new(-0.35f, 0), new(0.35f, 0), new(0, -0.35f), new(0, 0.35f), new(-0.35f, -0.35f), new(0.35f, 0.35f)];

    // How many frames an object stays expected after the last word that it may show, and how often it is drawn meanwhile.
    const int ExpectedFrames = 30, FramesBetweenExpectedDraws = 6;

    readonly List<Canvas> canvases = [];
    readonly List<(Layout Layout, int Depth)> layouts = [];
    readonly Dictionary<Node, Expectation> expected = new(ReferenceEqualityComparer.Instance);
    readonly List<Node> unexpected = [];

    /// <summary>The uppermost object that stops the pointer at a point, or null when it would reach the world.</summary>
    public Node? HitAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0 && Canvas.Bounds.Contains(point); i--)
        {
            if (HitIn(canvases[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a tap at this point would work, if any.</summary>
    public Node? ControlAt(Vector2 point) => Answering<IPointerTarget>(HitAt(point));

    /// <summary>A point at which a tap would reach this control; null while it is hidden, covered or locked.</summary>
    public Vector2? TouchPoint(Node control)
    {
        if (!control.IsLive)
            return null;
        var onScreen = Canvas.Bounds.Grown(-1);
        foreach (var probe in Probes)
        {
            var point = Vector2.Clamp(control.ToWorldPoint(control.LocalRect.Centre + probe * control.Size), onScreen.Min, onScreen.Max);
            if (ControlAt(point) == control)
                return point;
        }
        return null;
    }

    public bool CanTouch(Node control) => TouchPoint(control) is not null;

    /// <summary>The nearest object at or above a hit that has such a handler, unless a group has locked it.</summary>
    internal static Node? Answering<T>(Node? hit) where T : class
    {
        var handler = hit;
        while (handler is not null && !HasLive<T>(handler))
            handler = handler.Parent;
        for (var node = handler; node is not null; node = node.Parent)
        {
            if (node.TryGet<Group>() is { IsLive: true, interactable: false })
                return null;
        }
        return handler?.TryGet<Button>() is { interactable: false } ? null : handler;
    }

    internal IReadOnlyList<Canvas> BackToFront => canvases;

    internal void Add(Canvas canvas)
    {
        // One inside another is drawn with the outer one.
        if (canvas.Node.Parent?.Above<Canvas>() is null)
            canvases.Insert(canvases.FindLastIndex(other => other.order <= canvas.order) + 1, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Layouts are kept deepest first, so each finds its children at their final size.</summary>
    internal void Add(Layout layout)
    {
        var (depth, place) = (0, 0);
        for (var node = layout.Node; node is not null; node = node.Parent)
            depth++;
        while (place < layouts.Count && layouts[place].Depth >= depth)
            place++;
        layouts.Insert(place, (layout, depth));
    }

    internal void Remove(Layout layout)
    {
        for (var i = layouts.Count - 1; i >= 0; i--)
        {
            if (layouts[i].Layout == layout)
                layouts.RemoveAt(i);
        }
    }

    internal void Arrange()
    {
        foreach (var (layout, _) in layouts)
            layout.Arrange();
    }

    /// <summary>True while something is expected: the host should draw every frame then, to have it ready in time.</summary>
    public bool IsExpecting => expected.Count > 0;

    /// <summary>
    /// Says that an object on a canvas may be shown any moment, such as the panel that a button on screen opens. Until it is, or for
    /// half a second after the last call, its drawing goes to <see cref="DrawList.Expected"/> now and then, for the host to make ready.
    /// </summary>
    public void Expect(Node node)
    {
        if (expected.TryGetValue(node, out var expectation))
            expectation.FramesLeft = ExpectedFrames;
        else
            expected[node] = new Expectation([.. node.Below<Layout>().Reverse()]);
    }

    internal void Draw(DrawList list)
    {
        Arrange();
        foreach (var canvas in canvases)
            Canvas.DrawTree(canvas.Node, list, Matrix3x2.Identity, 1);
        DrawExpected(list);
    }

    void DrawExpected(DrawList list)
    {
        if (expected.Count == 0)
            return;
        list.BeginExpected();
        foreach (var (node, expectation) in expected)
        {
            if (node.IsLive || node.IsDestroyed || --expectation.FramesLeft <= 0)
            {
                unexpected.Add(node);
                continue;
            }
            if (expectation.FramesDrawn++ % FramesBetweenExpectedDraws != 0)
                continue;
            foreach (var layout in expectation.Layouts)
                layout.Arrange();
            Canvas.DrawExpected(node, list);
        }
        list.EndExpected();
        foreach (var node in unexpected)
            expected.Remove(node);
        unexpected.Clear();
    }

    sealed class Expectation(Layout[] layouts)
    {
        public Layout[] Layouts => layouts;
        public int FramesLeft { get; set; } = ExpectedFrames;
        public int FramesDrawn { get; set; }
    }

    static Node? HitIn(Node node, Vector2 point)
    {
        if (!node.IsOn || node.TryGet<Group>() is { IsLive: true } and ({ blocksPointer: false } or { alpha: <= 0 }))
            return null;
        var isInside = node.Size != default && Matrix3x2.Invert(node.ToWorld, out var toLocal)
            && node.LocalRect.Contains(Vector2.Transform(point, toLocal));
        if (!isInside && node.TryGet<Window>() is { IsLive: true })
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitIn(node.Children[i], point) is { } hit)
                return hit;
        }
        return isInside && (node.TryGet<Image>() is { IsLive: true, blocksPointer: true } || HasLive<IPointerTarget>(node)) ? node : null;
    }

    static bool HasLive<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T)
                return true;
        }
        return false;
    }
}
