/*
 * Draws small made-up pictures, text and a two-node game offscreen, then reads single pixels or
 * counts changed ones to check what the renderer drew. Most photos come from the shared
 * photographer: Take records a DrawList and has it photographed, while the tests on light and
 * filters photograph the game itself. Tests of texture memory and timing build their own Renderer,
 * so that its counters start fresh, and the last two exercise TileSheets with no drawing at all.
 * Colours are compared through IsNear, whose tolerance decides what counts as a changed pixel
 * throughout.
 */
using Vesk.Desktop;

namespace Vesk.Tools.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so a changed photo size, an enabled overlay or a
/// moved camera never reaches another test.
/// </summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// These match the fills in the pictures below: #f60 is (1, 0.4, 0), since 0x66 / 0xff is 0.4,
    /// and #00f is (0, 0, 1).
    /// </summary>
    static readonly Color Orange = new(1, 0.4f, 0), Blue = new(0, 0, 1);
    static readonly Paint Plain = new(Color.White);

    /// <summary>
    /// The overlay starts disabled so that the wall shows unlit until a test asks for darkness. The
    /// wall is flat orange at its middle, and its blue strokes give the filters edges to change.
    /// </summary>
    readonly Engine game = Fixture.Game("""
        - { name: Camera, Camera: { main: true }, LightOverlay: { enabled: false } }
        - { name: Room, Room: { bounds: [-20, -5, 20, 5], ambient: black }, Sprite: { picture: wall }, Light: { radius: 3 } }
        """,
        ("art/wall.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-2000 -500 4000 1000">
              <rect x="-2000" y="-500" width="4000" height="1000" fill="#f60"/>
              <path d="M-600-500V500M-300-500V500M300-500V500M600-500V500M-900 430H900" stroke="#00f" stroke-width="20"/>
            </svg>
            """),
        ("art/sheet.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
              <defs><rect id="defined" y="-50" width="100" height="50" fill="#00f"/></defs>
              <g transform="translate(70 0)" fill="#00f">
                <rect id="placed" transform="translate(500 9)" y="-50" width="100" height="50"/>
              </g>
              <rect id="veil" x="-500" y="-500" width="1000" height="1000" fill="#fff" opacity="0.5"/>
            </svg>
            """),
        ("art/broken.svg", "<svg><g></svg>"),
        ("art/dots.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
              {string.Concat(Enumerable.Range(0, Dots).Select(i => $"<rect id=\"d{i}\" width=\"{DotSide(i)}\" height=\"{DotSide(i)}\" fill=\"{Hex(DotColour(i))}\"/>"))}
            </svg>
            """));

    readonly Photographer photographer;

    public RendererTests()
    {
        VirtualDisplay.Use();
        photographer = new Photographer(game.Content);
    }

    public void Dispose() => photographer.Dispose();

    /// <summary>
    /// Both parts are 100 by 50 units and stand on their origin, wherever their own or their
    /// group's transform puts them in the file. The canvas is 800 units wide, so at 1280 by 720 a
    /// unit is 1.6 pixels and the part covers columns 640 to 799 and rows 280 to 359. The pixels
    /// just inside two opposite corners must be blue, and those one step outside each edge black.
    /// </summary>
    [Theory]
    [InlineData("placed", 720)]
    [InlineData("defined", 720)]
    [InlineData("placed", 1440)]
    public void APartStandsOnItsOriginWithSharpEdgesAtAnySize(string part, int height)
    {
        photographer.Size = (height * 16 / 9, height);
        var photo = Take(list => list.Picture(Art($"sheet#{part}"), Matrix3x2.Identity, Plain));
        var (left, bottom, right, top) = (photo.Width / 2, height / 2, photo.Width * 5 / 8, height / 2 - height / 9);
        Assert.All([photo[left, bottom - 1], photo[right - 1, top]], pixel => AssertNear(Blue, pixel));
        Color[] outside = [photo[left - 1, top], photo[left, bottom], photo[right, top], photo[left, top - 1]];
        Assert.All(outside, pixel => AssertNear(Color.Black, pixel));
    }

    [Fact]
    public void TilesOfATurnedTranslucentPictureLeaveNoSeams()
    {
        // Scaled and turned, the veil still covers the whole screen. Half-transparent white over
        // black gives 0.5 everywhere; tiles that overlapped would show about 0.75 along the join,
        // and a gap would show darker.
        var photo = Take(list => list.Picture(Art("sheet#veil"), Matrix3x2.CreateScale(1.13f) * Matrix3x2.CreateRotation(0.2f), Plain));
        Assert.All(Enumerable.Range(0, photo.Width), x => AssertNear(new(0.5f, 0.5f, 0.5f), photo[x, 300]));
    }

    [Fact]
    public void PaintsClipsAndGroupsCoverWhatTheyShould()
    {
        // The mask is rubbed at canvas (200, 0), which is pixel (960, 360): the very point
        // AssertHalves reads on the right.
        var scratched = new ScratchMask(DrawList.Screen);
        scratched.Rub(new(200, 0), new(200, 0), 50);
        (Paint Paint, Color Left, Color Right)[] cases =
        [
            (new(Orange, Grey: 1), new(0.536f, 0.536f, 0.536f), new(0.536f, 0.536f, 0.536f)),
            (new(Orange, Dissolve: 1), Color.Black, Color.Black),
            (new(Orange) { Fill = new(FillDirection.Right, 0.5f) }, Orange, Color.Black),
            (new(Orange) { Fill = new(FillDirection.Clockwise, 0.5f) }, Color.Black, Orange),
            (new(Orange) { Mask = scratched }, Orange, Color.Black),
        ];
        // The expected grey is 0.3 × 1 + 0.59 × 0.4 = 0.536, from orange's red and green. The
        // clockwise fill starts at the top, so its first half covers the right side.
        foreach (var (paint, left, right) in cases)
            AssertHalves(left, right, Take(list => list.Box(DrawList.Screen, Matrix3x2.Identity, paint)));

        // The group's opacity applies once to its finished content: blue hides orange, then is
        // halved to (0, 0, 0.5). Were each box faded by itself, orange would show through as
        // (0.25, 0.1, 0.5). The clip keeps the right half black.
        AssertHalves(new(0, 0, 0.5f), Color.Black, Take(list =>
        {
            list.PushClip(DrawList.Screen with { Right = 0 }, Matrix3x2.Identity);
            list.PushGroup(new(Color.White.WithAlpha(0.5f)));
            list.Box(DrawList.Screen, Matrix3x2.Identity, new(Orange));
            list.Box(DrawList.Screen, Matrix3x2.Identity, new(Blue));
            list.PopGroup();
            list.PopClip();
        }));
    }

    [Fact]
    public void TheLightOverlayDarkensAllButWhatIsLit()
    {
        AssertNear(Orange, photographer.Take(game)[20, 20]);
        game.Scene.First<LightOverlay>()!.Enabled = true;
        var photo = photographer.Take(game);
        AssertNear(Color.Black, photo[20, 20]);
        AssertNear(Orange, photo[640, 360]);
    }

    [Fact]
    public void EveryFilterChangesThePictureAndLeavesNoTrace()
    {
        photographer.Size = (640, 360);
        var untouched = photographer.Take(game);
        // Going through the properties by reflection brings a newly added filter under this test
        // without a change here.
        foreach (var property in typeof(CameraFilters).GetProperties())
        {
            var effect = property.GetValue(game.Camera.Filters);
            if (effect is not (Filter or Burst))
                continue;
            (effect as Filter)?.Enabled = true;
            (effect as Burst)?.Play(1);
            // A Filter is switched on and a Burst played once; the photo is taken while either is
            // at work. The full second further down gives it time to fade before the picture must
            // match the untouched one exactly.
            game.Play(0.3f);
            Assert.True(PixelsChanged(untouched, photographer.Take(game)) > 200, $"{property.Name} does not show");
            (effect as Filter)?.Enabled = false;
            game.Play(1);
            Assert.True(PixelsChanged(untouched, photographer.Take(game)) == 0, $"{property.Name} lingers");
        }
    }

    [Theory]
    [InlineData("ko", "주스", "일을")]
    [InlineData("ja", "仕事", "稼い")]
    public void TextHasRealGlyphsAndIsRevealedInPlace(string language, string text, string other)
    {
        var (blank, whole, half) = (Write(text, 0), Write(text, 2), Write(text, 1));
        Assert.True(PixelsChanged(whole, Write(other, 2)) > 500, "different characters look alike, as missing ones would");
        // One revealed character must change a good part of the pixels that two do, but not all of
        // them.
        Assert.InRange(PixelsChanged(blank, half), 100, PixelsChanged(blank, whole) - 100);
        // The two steps, nothing to one character and one to two, must add up to the whole change.
        // If the first character moved when the second appeared, its pixels would change in both
        // steps and the sum would exceed the total.
        Assert.InRange(PixelsChanged(blank, whole) - PixelsChanged(blank, half) - PixelsChanged(half, whole), -10, 10);

        Photo Write(string words, int revealed) =>
            Take(list => list.Text(words, DrawList.Screen, new(40, false, new(0.5f), language, revealed), Matrix3x2.Identity, Plain));
    }

    [Fact]
    public void BrokenPicturesAndClippedTextAreReported()
    {
        Take(list =>
        {
            list.Picture(Art("broken"), Matrix3x2.Identity, Plain);
            list.Text("Far too long for its box", new(0, 0, 30, 12), new(14, false, default, "en"), Matrix3x2.Identity, Plain);
        });
        // Exactly two complaints are expected, in the order of drawing: the unreadable file, then
        // the text too large for its 30 by 12 box.
        Assert.Collection(photographer.TakeComplaints(), line => Assert.Contains("broken", line), line => Assert.Contains("Far too", line));
    }

    [Fact]
    public void OnlyWhatIsInViewIsRasterisedAndWhatIsLeftBehindIsDropped()
    {
        const int Width = 320, Height = 180, Screenful = Width * Height * 4;
        // Assert.Fail receives the renderer's complaints, so any complaint fails the test.
        using var renderer = new Renderer(game.Content, new Fonts(), Assert.Fail);
        var list = new DrawList();
        game.Camera.size = 0.7f;
        for (var x = -19; x < 19; x++)
        {
            // The remainder keeps the sign of x, so the height runs from -3 to 3 and the view
            // stays on the wall.
            game.Camera.Node.Position = new(x, x % 4);
            game.Draw(list);
            // What was shown in the last half second is kept whatever the budget; the camera stays a quarter of a second at each place.
            for (var frame = 0; frame < 15; frame++)
                renderer.Capture(list, 0, Width, Height);
            // The lower bound shows that the view really was rasterised, at four bytes a pixel;
            // the upper one would be passed if the places left behind were kept.
            Assert.InRange(renderer.TextureBytes, Screenful, 16 * Screenful);
        }
    }

    [Fact]
    public void WhatIsExpectedNowAndThenIsReadyWhenItShowsThoughTheScreenHoldsMoreThanTheBudget()
    {
        const int Width = 320, Height = 180;
        using var renderer = new Renderer(game.Content, new Fonts(), Assert.Fail);
        var list = new DrawList();
        game.Camera.size = 0.7f;
        var veil = Matrix3x2.CreateScale(0.8f);
        // A panel's pictures are asked for every sixth frame; the room, which alone fills a sheet beyond the budget, every frame.
        for (var frame = 0; frame < 121; frame++)
        {
            game.Draw(list);
            if (frame % 6 == 0)
                list.Expect(Art("sheet#veil"), veil);
            // Frame 120 is the last, and the only one that draws the veil. It uses the same matrix
            // as the expectations did, so nothing should still be awaited afterwards.
            if (frame == 120)
                list.Picture(Art("sheet#veil"), veil, Plain);
            Raylib_cs.Raylib.BeginDrawing();
            renderer.Draw(list, 0, Width, Height);
            Raylib_cs.Raylib.EndDrawing();
            Thread.Sleep(4);
        }
        Assert.Empty(renderer.Costs.Awaited);
    }

    const int Dots = 9;

    static int DotSide(int dot) => 10 + dot * 6;

    /// <summary>
    /// Red and green count through the nine pairs of 0, 0.5 and 1, so no two dots look alike; dot 5
    /// is (1, 0.5, 0). Dot 0 has neither, but its blue is 1, so none is mistaken for the black
    /// ground.
    /// </summary>
    static Color DotColour(int dot) => new(dot % 3 / 2f, dot / 3 % 3 / 2f, (dot + 1) % 2);

    static string Hex(Color colour) => $"#{(int)(colour.R * 255):x2}{(int)(colour.G * 255):x2}{(int)(colour.B * 255):x2}";

    [Fact]
    public void SmallPicturesShareTexturesWithoutShowingEachOther()
    {
        const int Width = 640, Height = 360;
        using var renderer = new Renderer(game.Content, new Fonts(), Assert.Fail);
        // One renderer serves all the scales, so later sizes are packed among what earlier ones
        // used, and the first size comes back at the end.
        foreach (var scale in new[] { 1, 2.1f, 0.6f, 1.45f, 1 })
        {
            var list = new DrawList();
            // The spacing leaves black between neighbours even at the largest scale: dot 8 is 58 ×
            // 2.1 = 121.8 units wide, against steps of 260 and 150.
            var origins = Enumerable.Range(0, Dots).Select(dot => new Vector2(-390 + dot % 3 * 260, 200 - dot / 3 * 150)).ToArray();
            for (var dot = 0; dot < Dots; dot++)
                list.Picture(Art($"dots#d{dot}"), Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origins[dot]), Plain);
            var photo = new Photo(Width, Height, renderer.Capture(list, 0, Width, Height));
            for (var dot = 0; dot < Dots; dot++)
            {
                // The canvas counts upwards, and a picture hangs down from its origin as in its file.
                var corner = origins[dot] * new Vector2(1, -1) * Width / 800 + new Vector2(Width, Height) / 2;
                var side = DotSide(dot) * scale * Width / 800;
                AssertNear(DotColour(dot), photo[(int)(corner.X + side / 2), (int)(corner.Y + side / 2)]);
                AssertNear(Color.Black, photo[(int)(corner.X + side + 2), (int)(corner.Y + side / 2)]);
                AssertNear(Color.Black, photo[(int)(corner.X + side / 2), (int)(corner.Y + side + 2)]);
            }
        }
    }

    /// <summary>
    /// Making a sheet holds the main thread up for milliseconds, so a room that fills sheet after sheet takes each from a reserve
    /// made between frames: the frame that needs one never makes it.
    /// </summary>
    [Fact]
    public void SheetsMadeBetweenFramesAreTheOnesFilled()
    {
        using var sheets = new TileSheets();
        // One sheet a call, each kind its own; none once each has one in reserve.
        int Rest() => Enumerable.Range(0, 4).Count(_ => sheets.MakeReserve());
        Assert.Equal(2, Rest());
        List<SheetCell> taken = [];
        // Each round's 36 full tiles must fit in the sheets already counted, the reserve among
        // them. They use up only the reserve of the large kind, so one sheet is made afterwards,
        // not two.
        for (var round = 0; round < 3; round++)
        {
            var before = sheets.Count;
            for (var i = 0; i < 36; i++)
                taken.Add(sheets.Take(Tile.Rimmed, Tile.Rimmed));
            Assert.Equal(before, sheets.Count);
            Assert.Equal(1, Rest());
        }
        taken.ForEach(sheets.Give);
    }

    [Fact]
    public void SheetCellsNeverOverlapAndAllComeBack()
    {
        using var sheets = new TileSheets();
        // The fixed seed repeats the same sizes and returns on every run, so a failure can be
        // reproduced.
        var random = new Random(3);
        List<SheetCell> taken = [];
        for (var round = 0; round < 6; round++)
        {
            while (taken.Count < 300)
            {
                // Half of the heights stay below 100, so that low cells mix with ones up to a full
                // tile.
                var (width, height) = (random.Next(1, Tile.Rimmed + 1), random.Next(1, random.Next(2) == 0 ? 100 : Tile.Rimmed + 1));
                taken.Add(sheets.Take(width, height));
                Assert.True(taken[^1].Width >= width && taken[^1].Height >= height);
            }
            foreach (var (a, b) in taken.SelectMany((a, i) => taken.Skip(i + 1).Select(b => (a, b))))
            {
                // Cells on one texture may touch, but not share a pixel.
                var apart = a.Texture != b.Texture || a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
            Assert.All(taken, cell => Assert.True(cell.X + cell.Width <= cell.Texture.Width && cell.Y + cell.Height <= cell.Texture.Height));
            // The list is copied first because the loop removes from it. Giving back about half of
            // the cells leaves holes for the next round to fill.
            foreach (var cell in taken.Where((_, i) => random.Next(2) == 0).ToList())
            {
                sheets.Give(cell);
                taken.Remove(cell);
            }
        }
        taken.ForEach(sheets.Give);

        // Each kind keeps one empty sheet in reserve, which counts for nothing and is the next one used.
        Assert.Equal((2, 0L), (sheets.Count, sheets.Bytes));
        // One full tile and one tiny cell take a reserve each, so the count stays at two while the
        // bytes rise above zero.
        var (large, small) = (sheets.Take(Tile.Rimmed, Tile.Rimmed), sheets.Take(8, 8));
        Assert.Equal(2, sheets.Count);
        Assert.True(sheets.Bytes > 0);
        sheets.Give(large);
        sheets.Give(small);
        Assert.Equal((2, 0L), (sheets.Count, sheets.Bytes));
    }

    /// <summary>
    /// Both photos must have the same size, since a's width turns the index into a column and row
    /// for both.
    /// </summary>
    static int PixelsChanged(Photo a, Photo b) =>
        Enumerable.Range(0, a.Width * a.Height).Count(i => !IsNear(a[i % a.Width, i / a.Width], b[i % a.Width, i / a.Width]));

    /// <summary>
    /// The three channel differences are added up: 3 steps of 255 in each channel give 0.035 and
    /// pass, 4 in each give 0.047 and do not.
    /// </summary>
    static bool IsNear(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.04f;

    static void AssertNear(Color expected, Color actual) => Assert.True(IsNear(expected, actual), $"expected {expected}, drew {actual}");

    /// <summary>
    /// Reads canvas x -200 and 200 at mid-height, which holds only for a photo of 1280 by 720.
    /// </summary>
    static void AssertHalves(Color left, Color right, Photo photo)
    {
        AssertNear(left, photo[320, 360]);
        AssertNear(right, photo[960, 360]);
    }

    Picture Art(string name) => Picture.Find(game.Content, name)!;

    Photo Take(Action<DrawList> draw)
    {
        var list = new DrawList();
        draw(list);
        return photographer.Take(list);
    }
}
