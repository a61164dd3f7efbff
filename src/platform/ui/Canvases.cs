namespace Vesk.Platform;

/// <summary>The live canvases of a scene: lays them out, draws them, and knows what lies under a point.</summary>
public sealed class Canvases
{
    /// <summary>Where a control is tried for a free spot, in fractions of its size from its centre.</summary>
    static readonly Vector2[] Probes =
        [new(0, 0), new(-0.35f, 0), new(0.35f, 0), new(0, -0.35f), new(0, 0.35f), new(-0.35f, -0.35f), new(0.35f, 0.35f)];

    // How many frames an object stays expected after the last word that it may show, and how often it is drawn meanwhile.
    const int ExpectedFrames = 30, FramesBetweenExpectedDraws = 6;

    // A second's frames: time enough for the workers to make what is expected, and for the host to upload it a little at a time.
    const int FramesToMakeReady = 60;

    readonly List<Canvas> canvases = [];
    readonly List<(Layout Layout, int Depth)> layouts = [];
    readonly Dictionary<Node, Expectation> expected = new(ReferenceEqualityComparer.Instance);
    readonly List<Node> unexpected = [];
    int covers;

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

    /// <summary>
    /// True while something has been expected for less than a second of drawn frames: a host that draws only now and then should
    /// draw every frame then, to have it ready in time. What stays expected for long, such as the panels behind the menu's
    /// buttons, is made ready in that second and then only kept.
    /// </summary>
    public bool IsExpecting
    {
        get
        {
            foreach (var expectation in expected.Values)
            {
                if (expectation.FramesDrawn < FramesToMakeReady)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Says that an object on a canvas may be shown any moment, such as the panel that a button on screen opens. Until it is, or for
    /// half a second after the last call, its drawing goes to <see cref="DrawList.Expected"/> now and then, for the host to make ready.
    /// </summary>
    public void Expect(Node node)
    {
        var frame = node.Scene.Engine.Clock.Frame;
        if (expected.TryGetValue(node, out var expectation))
            (expectation.FramesLeft, expectation.Last) = (ExpectedFrames, frame);
        else
            expected[node] = new Expectation([.. node.Below<Layout>().Reverse()]) { First = frame, Last = frame };
    }

    /// <summary>
    /// While play is paused, the game that says what to expect waits too: what was expected when the pause began stays expected
    /// behind the pausing panel, so that what opens as it closes is as ready as it was.
    /// </summary>
    internal void HoldExpected(long frame)
    {
        foreach (var expectation in expected.Values)
            (expectation.FramesLeft, expectation.Last) = (ExpectedFrames, frame);
    }

    /// <summary>
    /// Says that an object must have been expected before it shows, as a panel must, whose first frame would otherwise wait for
    /// its pictures. In a strict game one that goes live unexpected is a fault, which names it and the code that opened it.
    /// </summary>
    public void MustBeExpected(Node node) => node.MustBeExpected = true;

    /// <summary>
    /// Runs code while the whole screen is covered by something that then fades away, as a room change is: what goes live meanwhile
    /// counts as expected, since its pictures are made while the cover lifts.
    /// </summary>
    public void UnderCover(Action action)
    {
        covers++;
        try
        {
            action();
        }
        finally
        {
            covers--;
        }
    }

    /// <summary>Faults an object that goes live now without having been expected in an earlier frame, itself or an object above it.</summary>
    internal void WentLive(Node node)
    {
        var engine = node.Scene.Engine;
        if (!engine.Log.Strict || covers > 0)
            return;
        var frame = engine.Clock.Frame;
        // Shut and opened again at once, as a retry does: its pictures are as ready as they were.
        if (node.WentOff >= frame - 1)
            return;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (expected.TryGetValue(above, out var expectation) && expectation.First < frame && expectation.Last >= frame - ExpectedFrames)
                return;
        }
        engine.Log.Error(node, new InvalidOperationException(
            $"{node.Id ?? node.Name} opened without being expected, by {Opener()}: nothing had its pictures made ready"));
    }

    /// <summary>The game's method that switched an object on, from the calls that are under way.</summary>
    static string Opener()
    {
        foreach (var frame in new System.Diagnostics.StackTrace().GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method)
                continue;
            if (type == typeof(Engine) && method.Name == nameof(Engine.Step))
                return "the scene's own call, from a button, an animation event or a zone";
            if (type.Namespace == typeof(Canvases).Namespace || type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != false)
                continue;
            // Lambdas, routines and local functions live in types and methods the compiler names "<Open>d__4" or "<Open>b__0".
            var name = method.Name;
            for (; type.DeclaringType is not null && type.Name.StartsWith('<'); type = type.DeclaringType)
                name = name.StartsWith('<') ? name : type.Name;
            return $"{type.Name}.{(name.StartsWith('<') ? name[1..name.IndexOf('>')] : name)}";
        }
        return "the platform";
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

        /// <summary>The game's frames in which it was first and last said to be expected.</summary>
        public long First { get; init; }

        public long Last { get; set; }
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
