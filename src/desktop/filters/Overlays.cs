/*
 * Paints the camera effects over a finished world, one on top of the other, so the order of calls
 * in Draw is the layering: rain lies lowest and the fade to black covers everything. Draw first
 * stores the placement in a field that the helpers read to turn frame units into pixels, so they
 * work only after it is set. No drops, letters or lines are stored between frames; each is worked
 * out again from its index, the time and noise.
 */
namespace Vesk.Desktop;

/// <summary>The camera filters that are drawn over the world, in a frame of 800 x 450, origin in the middle, y down.</summary>
sealed class Overlays
{
    const string CodeCharacters = "アイウエオカキクケコサシスセソタチツテトナニヌネハヒフヘホミムメモヤラリワ0123456789";
    const float BarHeight = 52;

    static readonly Box Frame = new(-400, -225, 400, 225);
    static readonly Vector4 Black = Vector4.UnitW, RainTint = new(0.75f, 0.86f, 1, 0.8f);
    // Ink, paper and the one red of the interface, premultiplied.
    static readonly Vector4 CodeDusk = new(0.11f * 0.62f, 0.10f * 0.62f, 0.14f * 0.62f, 0.62f), CodeInk = new(0.11f, 0.10f, 0.14f, 1);
    static readonly Vector4 CodePaper = new(0.94f, 0.90f, 0.82f, 1), CodePaperShade = new(0.85f, 0.80f, 0.71f, 1), CodeRed = new(0.78f, 0.22f, 0.18f, 1);

    readonly Brush brush;
    readonly TextPainter text;
    readonly Action<Artwork, Placement, Vector4> drawPicture;
    readonly Artwork vignette, blood, bulletHole, scope;
    Placement frame;

    public Overlays(Brush brush, TextPainter text, Action<Artwork, Placement, Vector4> drawPicture)
    {
        (this.brush, this.text, this.drawPicture) = (brush, text, drawPicture);
        // The four artworks share one file and differ only in the id of their part.
        var file = new SvgFile(() => Embedded.Text("overlays.svg"));
        (vignette, blood, bulletHole, scope) = (Part("vignette"), Part("blood"), Part("bulletHole"), Part("scope"));

        Artwork Part(string id) => new($"overlays#{id}", file, id);
    }

    public void Draw(CameraFilters filters, in Placement placement)
    {
        frame = placement;
        Rain(filters.Rain.Strength, filters.Time);
        FallingCode(filters.FallingCode, filters.Time);
        // Tints are premultiplied, so fading scales all four components together, here and below.
        Picture(vignette, Matrix3x2.Identity, new Vector4(0.72f, 0.06f, 0.04f, 1) * filters.HitFlash.Level(0.04f, 0.9f) * 0.85f);
        SpeedLines(filters.SpeedLines, filters.Time);

        var splash = filters.BloodSplash;
        var sliding = Matrix3x2.CreateTranslation(PointOf(splash) + new Vector2(0, splash.Progress * 14));
        Picture(blood, sliding, Brush.Tint(splash.Color, splash.Level(0.02f, 0.5f) * 0.85f));
        Picture(bulletHole, Matrix3x2.CreateTranslation(PointOf(filters.BulletHole)), new Vector4(filters.BulletHole.Level(0, 0.4f)));

        Scope(filters.Scope);
        // The bars grow inwards from the edges: at strength 0.5 each is 26 units high, and at 0
        // the box has no height.
        Fill(Frame with { Bottom = Frame.Top + BarHeight * filters.WideScreen.Strength }, Black);
        Fill(Frame with { Top = Frame.Bottom - BarHeight * filters.WideScreen.Strength }, Black);
        Fill(Frame, new Vector4(filters.WhiteFlash.Level(0.2f, 0.8f) * 0.6f));
        Fill(Frame, Black * filters.Blackness);
    }

    /// <summary>
    /// Takes shares of the frame with y up: (0.5, 0.5) is the middle and (1, 1) the top right
    /// corner, (400, -225).
    /// </summary>
    static Vector2 PointOf(Burst burst) => new((burst.At.X - 0.5f) * Frame.Width, (0.5f - burst.At.Y) * Frame.Height);

    void Rain(float strength, float time)
    {
        var slant = new Vector2(-0.22f, 1);
        for (var drop = 0; drop < 260 * strength; drop++)
        {
            var nearness = Noise.At(drop, -1) * Noise.At(drop, -2);
            // The whole part counts the falls and picks a new starting place for each; the
            // fraction is how far this one has come. At 3.25 the head is 130 units below the top
            // and 28.6 to the left of its start.
            var falls = time * (1.1f + nearness * 1.3f) + Noise.At(drop, -3);
            // Starts spread over 920 units, not 800, because the slant carries a drop up to 114 to
            // the left, which would leave the lower right bare.
            var head = new Vector2(Frame.Left + Noise.At(drop, (int)falls) * 920, Frame.Top) + slant * (falls % 1 * 520);
            Streak(head, head - slant * (22 + nearness * 55), 1 + nearness * 1.1f, RainTint * (0.3f + nearness * 0.4f));
        }
    }

    /// <summary>
    /// Strips of paper tape fall down the picture, as if cut from a ledger: each a column of its letters in ink, the newest one
    /// stamped in red, over the world dimmed to ink. No glow, no outlines.
    /// </summary>
    void FallingCode(CodeFilter code, float time)
    {
        const int Columns = 25, Rows = 23, Trail = 9;
        const float Pitch = 32, Cell = 20, Width = 24;
        var (strength, letters) = (code.Strength, code.Characters);
        // Without letters the remainder below would divide by zero.
        if (strength <= 0 || letters.Length == 0)
            return;
        // Full from a third of the strength on: 0.2 gives 0.6.
        var level = Math.Min(1, strength * 3);
        Fill(Frame, CodeDusk * level);
        for (var column = 0; column < Columns; column++)
        {
            var speed = 3.5f + Noise.At(column, -1) * 4;
            // The cycle runs past the last row by the length of the trail, so a strip slides out
            // before it starts again. At head 27 rows 18 to 23 remain, and none of them is the
            // newest.
            var head = (int)((time * speed + Noise.At(column, -2) * 100) % (Rows + Trail));
            var left = Frame.Left + 8 + column * Pitch + (Noise.At(column, -3) - 0.5f) * 4;
            var paper = Noise.At(column, -4) < 0.5f ? CodePaper : CodePaperShade;
            var (first, last) = (Math.Max(0, head - Trail), Math.Min(head, Rows));
            if (first > last)
                continue;
            // The strip, its torn lower edge the newest letter.
            var strip = new Box(left, Frame.Top + first * Cell, left + Width, Frame.Top + (last + 1) * Cell);
            Fill(strip, paper * level * 0.86f);
            for (var row = first; row <= last; row++)
            {
                // A letter changes three times in two seconds, and the noise staggers the cells so
                // that they don't all change at once.
                var change = (int)(time * 1.5f + Noise.At(column, row));
                // The remainder keeps the index in range should the noise come out as exactly 1.
                var character = letters[(int)(Noise.At(column * 64 + row, change) * letters.Length) % letters.Length];
                var isNewest = row == head;
                if (isNewest)
                    Fill(new Box(left, Frame.Top + row * Cell, left + Width, Frame.Top + (row + 1) * Cell), CodeRed * level);
                // Ink falls from 1 at the head to 0.46 nine rows behind it.
                var fading = 1 - (head - row) / (Trail + 1f) * 0.6f;
                var ink = isNewest ? CodePaper : CodeInk * fading;
                var at = new Vector2(left + Width / 2 - 6.5f, Frame.Top + row * Cell + 15.5f);
                text.Draw(character, new Face(IsKorean: character is >= '\uAC00' and <= '\uD7A3', IsBold: true), 13, at, frame, ink * level);
            }
        }
    }

    void SpeedLines(Burst burst, float time)
    {
        if (!burst.IsPlaying)
            return;
        var (centre, tick, tint) = (PointOf(burst), (int)(time * 14), Brush.Tint(burst.Color, burst.Level(0.05f, 0.3f)));
        for (var line = 0; line < 110; line++)
        {
            // Each line has its own slot of the circle and is shifted by noise from the slot's
            // start.
            var (sin, cos) = MathF.SinCos((line + Noise.At(line, tick)) * MathF.Tau / 110);
            var outwards = new Vector2(cos * 1.5f, sin);
            var tip = Vector2.Transform(centre + outwards * (90 + Noise.At(line + 200, tick) * 110), frame.ToPixels);
            var root = Vector2.Transform(centre + outwards * 420, frame.ToPixels);
            // At right angles to the line and in proportion to its length, so it is worked out
            // from points already in pixels. The two tip corners coincide, which makes the quad a
            // triangle.
            var side = new Vector2(tip.Y - root.Y, root.X - tip.X) * (0.004f + Noise.At(line + 400, tick) * 0.024f);
            brush.Fill((root - side, tint), (root + side, tint), (tip, tint * 0.7f), (tip, tint * 0.7f));
        }
    }

    void Scope(ScopeFilter filter)
    {
        const float DrawnRadius = 144, DrawnReach = 156;
        var tint = new Vector4(filter.Strength);
        var centre = new Vector2(-filter.PosX * Frame.Width, filter.PosY * Frame.Height);
        // The drawn radius becomes Size frame widths: 0.18 gives 144 units, a scale of 1. A
        // negative size counts as zero.
        var scale = Math.Max(0, filter.Size) * Frame.Width / DrawnRadius;
        Picture(scope, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre), tint);
        // The black starts 1.5 drawing units inside the picture's reach, so that the two overlap
        // and no gap shows between them.
        var hole = Box.Around(centre, new Vector2((DrawnReach - 1.5f) * scale));
        Fill(Frame with { Bottom = hole.Top }, Black * tint);
        Fill(Frame with { Top = hole.Bottom }, Black * tint);
        // The side strips are only as high as the hole, as overlapping the upper and lower ones
        // would show darker corners at partial strength.
        Fill(hole with { Left = Frame.Left, Right = hole.Left }, Black * tint);
        Fill(hole with { Left = hole.Right, Right = Frame.Right }, Black * tint);
    }

    void Picture(Artwork artwork, in Matrix3x2 transform, Vector4 tint)
    {
        // The artwork's own transform applies first, in frame units, then the one to pixels; the
        // stored frame stays as it is.
        if (tint.W > 0)
            drawPicture(artwork, frame with { ToPixels = transform * frame.ToPixels }, tint);
    }

    void Fill(Box area, Vector4 tint)
    {
        if (tint.W > 0 && !area.IsEmpty)
            brush.Fill(area, frame.ToPixels, tint);
    }

    /// <summary>
    /// The brush gets its end points in pixels, so the width has to be scaled separately.
    /// </summary>
    void Streak(Vector2 from, Vector2 tip, float width, Vector4 tint) =>
        brush.Streak(Vector2.Transform(from, frame.ToPixels), Vector2.Transform(tip, frame.ToPixels), width * frame.DrawnScale, tint);
}
