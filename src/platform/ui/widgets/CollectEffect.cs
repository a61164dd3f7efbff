namespace Vesk.Platform;

/// <summary>Flies copies of its picture from a point of the canvas to its own object, which stands where they are counted.</summary>
public sealed class CollectEffect : PictureGraphic
{
    /// <summary>How far a copy is tossed before it is drawn in.</summary>
    const float Toss = 110;

    const float Stagger = 0.07f;

    readonly List<(Vector2 From, Vector2 Via, double Start)> flights = [];

    public float seconds = 0.9f;

    /// <summary>Copies to an item.</summary>
    public int copies = 3;

    public List<Call> onArrive = [];

    public void Play(Vector2 from, int items = 1)
    {
        for (var i = 0; i < items * copies; i++)
            flights.Add((from, from + new Vector2(Random.Range(-Toss, Toss), Random.Range(0, Toss)), Clock.Time + i * Stagger));
    }

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        foreach (var (from, via, start) in flights)
        {
            var t = Maths.Clamp01((float)(Clock.Time - start) / seconds);
            var at = Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, Node.Position, t), t * t);
            var flight = Matrix3x2.CreateScale(Math.Min(6 * t, 1 - 0.6f * t)) * Matrix3x2.CreateTranslation(Node.ToLocalPoint(at));
            if (picture is not null && t > 0)
                list.Picture(picture, flight * toView, PaintAt(alpha));
        }
    }

    protected internal override void OnFrame()
    {
        while (flights.Count > 0 && Clock.Time >= flights[0].Start + seconds)
        {
            flights.RemoveAt(0);
            onArrive.Invoke();
        }
    }

    protected internal override void OnDisable() => flights.Clear();
}
