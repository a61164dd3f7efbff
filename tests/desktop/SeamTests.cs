using SkiaSharp;
using Vesk.Desktop;
using Vesk.Game;

namespace Vesk.Tools.Tests;

/// <summary>
/// Pictures are cut into tiles and packed onto textures that other pictures share and leave behind. None of that may show:
/// a person or a poster drawn over a flat colour, at any fraction of a pixel and any zoom, leaves the colour untouched outside
/// its silhouette and draws no line of odd pixels inside it.
/// </summary>
public sealed class SeamTests : IDisposable
{
    const int Width = 1280, Height = 720;

    // Far from anything drawn on it, and from the green left over on the textures, so that whatever leaks shows.
    static readonly Color Ground = new(0.8f, 0.2f, 0.8f);

    // A person stands this many canvas units to a world unit, as in a room.
    const float PersonScale = 45;

    // In canvas units, drawn at 1.6 pixels each: tiles of every size up to a whole one, and a screenful of whole ones.
    static readonly int[] SpillSides = [.. Enumerable.Range(1, 32).Select(step => step * 5), 450];

    static readonly ContentLibrary Content = new(
        [
            ("scenes/Studio/model.yaml", """
                - id: model
                  scale: 4
                  Puppet: { look: prisoner }
                  Animator: { include: people/person, default: posing, states: { posing: run } }
                """),
            // A poster wider and taller than a tile, with edges of flat colour for a seam to cross and a soft shadow; and a
            // badge, which is a stroke alone, reaching well past the line it follows.
            ("art/poster.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-210 -150 420 300">
                  <g id="poster">
                    <rect x="-206" y="-146" width="412" height="292" rx="14" fill="#201a30" opacity="0.3"/>
                    <rect x="-200" y="-140" width="400" height="280" rx="10" fill="#efe6d2"/>
                    <rect x="-180" y="-60" width="360" height="40" fill="#c8372d"/>
                    <rect x="-40" y="-120" width="30" height="240" fill="#3a6a9a"/>
                    <circle cx="110" cy="50" r="60" fill="#1c1a24"/>
                  </g>
                  <g id="badge" opacity="0.9">
                    <path d="M0-30L30 0 0 30-30 0z" fill="none" stroke="#d8a440" stroke-width="10" stroke-linejoin="round"/>
                  </g>
                </svg>
                """),
            // Solid squares of every size that tiles come in, to leave their colour all over the shared textures.
            ("art/spill.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
                  {string.Concat(SpillSides.Select(side => $"<rect id='s{side}' width='{side}' height='{side}' fill='#0f0'/>"))}
                </svg>
                """),
        ],
        over: new ContentLibrary(ContentLibrary.FindFolder()));

    readonly Renderer renderer;
    readonly Dictionary<string, SvgFile> files = [];

    public SeamTests()
    {
        VirtualDisplay.Use();
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Raylib_cs.Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.HiddenWindow);
        Raylib_cs.Raylib.InitWindow(64, 64, "Vesk");
        renderer = new Renderer(Content, new Fonts(), Assert.Fail);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }

    [Fact]
    public void PeopleAndPicturesShowNoSeamsAtAnyFractionOfAPixelOrZoom()
    {
        LeaveSpillOnTheTextures();
        var person = Person();
        var (poster, badge) = (Picture.Find(Content, "poster#poster")!, Picture.Find(Content, "poster#badge")!);

        // Offsets in pixels; zooms; turns in degrees, as a spinning badge has them.
        (float X, float Y, float Zoom, float Turn)[] placements =
        [
            (0, 0, 1, 0), (0.5f, 0.5f, 1, 0), (0.27f, 0.71f, 1, 0), (0.8f, 0.13f, 1.13f, 0),
            (0.4f, 0.6f, 1.5f, 0), (0.63f, 0.35f, 2.2f, 0), (0.1f, 0.9f, 0.7f, 0), (0.3f, 0.2f, 1.1f, 7), (0.5f, 0.5f, 0.9f, 45),
        ];
        var faults = new List<string>();
        foreach (var (x, y, zoom, turn) in placements)
        {
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateScale(zoom)
                * Matrix3x2.CreateTranslation(x * 800 / Width, -y * 450 / Height);
            var posterList = OnGround(list =>
            {
                list.Picture(poster, place, new Paint(Color.White));
                var spun = Matrix3x2.CreateRotation(float.DegreesToRadians(turn * 3)) * Matrix3x2.CreateTranslation(-300, 150);
                list.Picture(badge, spun * place, new Paint(Color.White));
            });
            var personList = OnGround(list => person.Draw(list, person.Node.ToWorld
                * Matrix3x2.CreateScale(PersonScale) * Matrix3x2.CreateTranslation(0, -50) * place, 1));
            foreach (var (name, list) in new[] { ("poster", posterList), ("person", personList) })
            {
                var photo = new Photo(Width, Height, renderer.Capture(list, 0, Width, Height));
                var (outside, lines) = Seams(photo, Reference(list));
                if (outside > 0 || lines > 0)
                    faults.Add($"{name} {(x, y, zoom, turn)}: {outside} pixels outside it change the ground; {lines} lines inside it");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Draws solid squares of every size, then has them dropped, as a room that is left behind is.</summary>
    void LeaveSpillOnTheTextures()
    {
        var spill = new DrawList();
        foreach (var side in SpillSides)
            spill.Picture(Picture.Find(Content, $"spill#s{side}")!, Matrix3x2.CreateTranslation(-400, 225), new Paint(Color.White));
        renderer.Capture(spill, 0, Width, Height);

        // A frame this small keeps hardly any texture, so everything unused is let go.
        renderer.Capture(new DrawList(), 0, 16, 9);
    }

    static DrawList OnGround(Action<DrawList> draw)
    {
        var list = new DrawList();
        list.Box(DrawList.Screen, Matrix3x2.Identity, new Paint(Ground));
        draw(list);
        return list;
    }

    static Puppet Person()
    {
        var engine = new Engine(VeskGame.Setup(Content) with { Content = Content });
        engine.Load("Studio");
        var animator = engine.Scene["model"].Get<Animator>();
        engine.Step(animator.Length * 0.3f);
        return animator.Get<Puppet>();
    }

    /// <summary>The list's pictures as Skia draws them whole, straight onto the ground.</summary>
    SKBitmap Reference(DrawList list)
    {
        var space = Space.Letterboxed(list.Size, new(Width, Height));
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var command in list.Commands)
        {
            if (command.Picture is not { } picture)
                continue;
            if (!files.TryGetValue(picture.File, out var file))
                files[picture.File] = file = new SvgFile(() => Content.Text(picture.File));
            var m = space.Place(command.Transform).ToPixels;
            var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            var tint = command.Paint.Color;
            var colour = new SKColor(Byte(tint.R), Byte(tint.G), Byte(tint.B), Byte(tint.A));
            using var tinted = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tinted };
            canvas.DrawPicture(file.Record(picture.Part), in matrix, paint);
        }
        return bitmap;
    }

    /// <summary>
    /// Counts the pixels that differ from the ground where the reference has nothing within a pixel, and the runs of pixels
    /// inside that lie beyond every colour the reference has within two: a line that smoothing alone cannot make.
    /// </summary>
    static (int Outside, int Lines) Seams(Photo photo, SKBitmap reference)
    {
        var ground = Rgb(Ground);
        var (seen, covered) = (new Vector3[Width * Height], new bool[Width * Height]);
        var pixels = reference.GetPixelSpan();
        for (var i = 0; i < seen.Length; i++)
        {
            var (red, green, blue, alpha) = (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]);
            seen[i] = new Vector3(red, green, blue) / 255 + ground * (1 - alpha / 255f);
            covered[i] = alpha > 0;
        }
        reference.Dispose();

        var odd = new bool[Width, Height];
        var outside = 0;
        for (var y = 2; y < Height - 2; y++)
        {
            for (var x = 2; x < Width - 2; x++)
            {
                var (low, high, isNear) = (Vector3.One, Vector3.Zero, false);
                for (var dy = -2; dy <= 2; dy++)
                {
                    for (var dx = -2; dx <= 2; dx++)
                    {
                        var i = (y + dy) * Width + x + dx;
                        isNear |= covered[i] && Math.Abs(dx) <= 1 && Math.Abs(dy) <= 1;
                        (low, high) = (Vector3.Min(low, seen[i]), Vector3.Max(high, seen[i]));
                    }
                }
                var drawn = Rgb(photo[x, y]);
                var off = Vector3.Abs(drawn - ground);
                if (!isNear && Math.Max(off.X, Math.Max(off.Y, off.Z)) > 3 / 255f)
                    outside++;
                var beyond = Vector3.Max(low - drawn, drawn - high);
                odd[x, y] = isNear && Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)) > 12 / 255f;
            }
        }
        return (outside, Lines(odd));
    }

    /// <summary>Groups of at least six odd pixels touching one another: a sliver of a thin feature, resampled, makes fewer.</summary>
    static int Lines(bool[,] odd)
    {
        var (lines, seen, stack) = (0, new bool[Width, Height], new Stack<(int, int)>());
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (!odd[x, y] || seen[x, y])
                    continue;
                var size = 0;
                stack.Push((x, y));
                seen[x, y] = true;
                while (stack.TryPop(out var at))
                {
                    size++;
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var (nx, ny) = (at.Item1 + dx, at.Item2 + dy);
                            if (nx >= 0 && ny >= 0 && nx < Width && ny < Height && odd[nx, ny] && !seen[nx, ny])
                            {
                                seen[nx, ny] = true;
                                stack.Push((nx, ny));
                            }
                        }
                    }
                }
                lines += size >= 6 ? 1 : 0;
            }
        }
        return lines;
    }

    static byte Byte(float channel) => (byte)Math.Round(channel * 255);

    static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);
}
