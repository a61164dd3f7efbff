namespace Vesk.Platform;

/// <summary>
/// An open book whose leaves curl over when dragged, clicked or told to. Its children are the pages in reading order, each half
/// as wide as the book and drawn around its own origin; the first two are the first spread.
/// </summary>
public sealed class Book : Window, IPointerPress, IPointerDrag, IPointerRelease
{
    const float ShadowWidth = 18;
    const int ShadowBands = 6;

    public float turnSeconds = 0.6f;

    /// <summary>Leafs through by itself once shown, resting this long on each spread. At 0 it waits for the reader.</summary>
    public float restSeconds;

    public List<Call> onTurn = [];

    /// <summary>The spread it lies open at; between two whole numbers a leaf is in the air.</summary>
    float place;

    float rested;
    bool isHeld;

    /// <summary>The spread it lies open at, or is turning to.</summary>
    public int Spread { get; private set; }

    public int LastSpread => Math.Max(0, (Node.Children.Count - 1) / 2);

    float PageWidth => Node.Size.X / 2;

    public void TurnForward() => TurnTo(Spread + 1);

    public void TurnBack() => TurnTo(Spread - 1);

    public void OnPress(Vector2 point) => isHeld = false;

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        isHeld = true;
        place = Math.Clamp(place - moved.X / Node.Scale.X / Node.Size.X, Math.Max(0, Spread - 1), Math.Min(LastSpread, Spread + 1));
    }

    public void OnRelease(Vector2 point)
    {
        // A leaf that was hardly lifted counts as a click on its side of the book.
        var lifted = place - Spread;
        TurnTo(Spread + (isHeld && Math.Abs(lifted) > 0.02f ? Math.Sign(lifted) : Math.Sign(Node.ToLocalPoint(point).X)));
        isHeld = false;
    }

    protected internal override void OnEnable()
    {
        (Spread, place, rested, isHeld) = (0, 0, 0, false);
        LayPages();
    }

    protected internal override void OnFrame()
    {
        if (!isHeld)
            place = Maths.MoveTowards(place, Spread, Clock.Delta / turnSeconds);
        rested = place == Spread ? rested + Clock.Delta : 0;
        if (restSeconds > 0 && rested >= restSeconds)
            TurnForward();
        LayPages();
    }

    internal override void DrawChildren(DrawList list, in Matrix3x2 toView, float alpha)
    {
        var (first, turned) = (2 * (int)place, place % 1);
        var book = Node.LocalRect;
        DrawPage(first, book, 0, list, toView, alpha);
        if (turned == 0)
        {
            DrawPage(first + 1, book, 0, list, toView, alpha);
            return;
        }

        // The leaf folds back on itself: its front shrinks towards the spine while its back slides in from the fold.
        var fold = PageWidth * (1 - turned);
        var edge = fold - PageWidth * turned;
        var shade = MathF.Sin(turned * MathF.PI) * alpha;
        DrawPage(first + 3, book with { Left = fold }, 0, list, toView, alpha);
        DrawPage(first + 1, book with { Right = fold }, 0, list, toView, alpha);
        DrawShadow(edge, -1, list, toView, shade);
        DrawPage(first + 2, book with { Left = edge, Right = fold }, edge + PageWidth, list, toView, alpha);
        DrawShadow(fold, -0.7f, list, toView, shade * 0.6f);
        DrawShadow(fold, 1, list, toView, shade);
    }

    void TurnTo(int spread)
    {
        if (spread == Spread || spread < 0 || spread > LastSpread)
            return;
        Spread = spread;
        onTurn.Invoke();
    }

    void LayPages()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].LocalPosition = new Vector2((i % 2 - 0.5f) * PageWidth, 0);
            Node.Children[i].SetOn(Math.Abs(i / 2 - place) < 1);
        }
    }

    void DrawPage(int page, Rect within, float shift, DrawList list, in Matrix3x2 toView, float alpha)
    {
        if (page >= Node.Children.Count)
            return;
        list.PushClip(within, toView);
        Canvas.DrawTree(Node.Children[page], list, Matrix3x2.CreateTranslation(shift, 0) * toView, alpha);
        list.PopClip();
    }

    void DrawShadow(float x, float direction, DrawList list, in Matrix3x2 toView, float strength)
    {
        for (var band = 1; band <= ShadowBands; band++)
        {
            var end = Math.Clamp(x + direction * strength * ShadowWidth * band / ShadowBands, -PageWidth, PageWidth);
            var strip = Node.LocalRect with { Left = Math.Min(x, end), Right = Math.Max(x, end) };
            list.Box(strip, toView, new Paint(Color.Ink.WithAlpha(0.06f * strength)));
        }
    }
}
