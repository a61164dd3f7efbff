using System.Diagnostics;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>Draws a game's frames. It needs an open window, and belongs to the thread that opened it.</summary>
public sealed partial class Renderer : IDisposable
{
    // How far beyond the edge of the screen pictures are made ready, in screen heights.
    const float LookAhead = 0.4f;

    // About a screenful of texture memory.
    const long DroppedBeforeGivingBack = 4 << 20;

    // Characters drawn for what is expected, at most, in a frame: a couple of milliseconds.
    const int StampsExpectedAFrame = 8;

    static readonly TimeSpan TexturesSettled = TimeSpan.FromSeconds(1);

    static readonly Vector4 Black = Vector4.UnitW;

    readonly ContentLibrary content;
    readonly Brush brush = new();
    readonly Surface window = new(), photograph = new();
    readonly PictureCache cache;
    readonly Atlas atlas;
    readonly Effects effects;
    readonly PicturePainter pictures;
    readonly PlatePainter plates;
    readonly TextPainter text;
    readonly Layouts layouts;
    readonly Overlays overlays;
    readonly Lens lens;
    bool wantsPerfection, isComplete;
    float time;
    long textureBytes, mostTextureBytes, texturesChanged, lensTicks;

    static Renderer() => Allocator.GiveBackLargeBlocks();

    /// <param name="complain">Told, from any thread, of a picture that cannot be drawn or a text that does not fit its box.</param>
    public Renderer(ContentLibrary content, Fonts fonts, Action<string> complain)
    {
        this.content = content;
        cache = new PictureCache(content, complain, Costs);
        atlas = new Atlas(brush);
        effects = new Effects(brush);
        pictures = new PicturePainter(brush, cache);
        plates = new PlatePainter(brush, atlas);
        text = new TextPainter(brush, atlas, fonts, Costs);
        layouts = new Layouts(fonts, clipped => complain($"Clipped text: \"{clipped.ReplaceLineEndings(" ")}\""));
        overlays = new Overlays(brush, text, DrawOverlay);
        lens = new Lens(brush);
    }

    /// <summary>What the last frame waited for and made, besides painting.</summary>
    public FrameCosts Costs { get; } = new();

    /// <summary>The memory that pictures take up on the graphics card.</summary>
    public long TextureBytes => cache.Bytes;

    /// <summary>What the pictures hold in memory, on the graphics card and off it.</summary>
    public PictureMemory PictureMemory => cache.Memory;

    /// <summary>
    /// Does, once a frame has been shown, what would hold a frame up if it were left until one needs it, and says whether there
    /// was anything to do: making a tile sheet.
    /// </summary>
    public bool AtRest() => cache.MakeReserve();

    /// <summary>Starts reading, in the background, every picture the content has named so far.</summary>
    public void ReadAhead() => cache.ReadAhead(Picture.InUse(content));

    /// <summary>Draws into the window, waiting only briefly for pictures that are not ready. False if one had to be left out.</summary>
    public bool Draw(DrawList list, double seconds, int width, int height)
    {
        (wantsPerfection, time) = (false, (float)(seconds % 3600));
        return Draw(list, window.AsWindow(width, height), TimeSpan.FromMilliseconds(12));
    }

    /// <summary>Draws off screen, waiting until every picture is ready at full resolution. Returns RGBA rows from the bottom up.</summary>
    public unsafe byte[] Capture(DrawList list, double seconds, int width, int height)
    {
        (wantsPerfection, time) = (true, (float)(seconds % 3600));
        while (!Draw(list, photograph.Sized(width, height), TimeSpan.MaxValue))
            cache.AwaitProgress();
        var pixels = Rlgl.ReadTexturePixels(photograph.Texture.Id, width, height, PixelFormat.UncompressedR8G8B8A8);
        var copy = new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        IDisposable[] owned = [cache, atlas, effects, lens, photograph, brush, groupSurface, .. viewSurfaces];
        foreach (var resource in owned)
            resource.Dispose();
    }

    bool Draw(DrawList list, Surface target, TimeSpan patience)
    {
        var space = Space.Letterboxed(list.Size, target.Whole.Size);
        Costs.Begin();
        brush.Count = default;
        // Going back to the target hands the overlays to the driver, which draws them while the pictures are asked for.
        var isLit = PrepareLights(list.Commands, space);
        if (isLit)
            brush.Begin(target);
        var began = Stopwatch.GetTimestamp();
        for (var pass = 0; ; pass++)
        {
            cache.Collect();
            isComplete = Request(list.Commands, space, notesMissing: pass == 0);
            if (isComplete || Stopwatch.GetElapsedTime(began) > patience)
                break;
            var waited = Stopwatch.GetTimestamp();
            if (cache.Help())
                Costs.Helped(waited);
            else
            {
                cache.AwaitProgress();
                Costs.Waited(waited);
            }
        }
        Costs.Readied(began, isComplete);

        // Stamps go into the atlas before anything is drawn from it: a software renderer would finish everything drawn so far
        // before it let a texture in use change, in the middle of the frame. The expected ones go first, since making them may
        // start the atlas afresh, which would take the wanted ones with it.
        if (!wantsPerfection)
        {
            var expecting = Stopwatch.GetTimestamp();
            Expect(list.Expected, space, areShown: false);
            Expect(list.Commands, space, areShown: true);
            text.MakeExpected(StampsExpectedAFrame);
            Costs.Expected(expecting);
        }
        WantText(list.Commands, space);
        text.MakeWanted();
        if (isLit)
        {
            var finishing = Stopwatch.GetTimestamp();
            Driver.Finish();
            brush.Count.LightsTicks = Stopwatch.GetTimestamp() - finishing;
        }
        var painting = Stopwatch.GetTimestamp();
        PrepareViews(list.Commands, space);
        var offscreen = Stopwatch.GetTimestamp() - painting;
        lensTicks = 0;
        brush.Begin(target, Black);
        viewsShown = 0;
        Paint(list.Commands, space, isCanvas: true);
        brush.Clip(target.Whole);
        brush.Flush();
        Costs.Painted(brush.Count, target.Width * target.Height, painting, offscreen, lensTicks);
        cache.EndFrame(target.Width * target.Height);
        GiveBackDroppedTextures();
        return isComplete;
    }

    /// <summary>
    /// Once the cache has dropped a good many textures, has the memory they were in given back. That holds up the C allocator for a
    /// few milliseconds, so it waits until the textures have settled: while a room or a panel comes into view, every frame counts.
    /// </summary>
    void GiveBackDroppedTextures()
    {
        if (cache.Bytes != textureBytes)
            (textureBytes, texturesChanged) = (cache.Bytes, Stopwatch.GetTimestamp());
        mostTextureBytes = Math.Max(mostTextureBytes, textureBytes);
        if (mostTextureBytes - textureBytes < DroppedBeforeGivingBack || Stopwatch.GetElapsedTime(texturesChanged) < TexturesSettled)
            return;
        mostTextureBytes = textureBytes;
        Allocator.GiveBackFreedPages();
    }

    /// <summary>Asks the cache for every picture in the commands; true when all that show are ready.</summary>
    /// <param name="notesMissing">Whether the pictures that are not ready are noted in <see cref="Costs"/>.</param>
    bool Request(ReadOnlySpan<DrawCommand> commands, in Space space, bool notesMissing)
    {
        var ready = true;
        var lookAhead = wantsPerfection ? 0 : space.Visible.Height * LookAhead;
        foreach (ref readonly var command in commands)
        {
            if (command.Picture is { } picture)
            {
                var artwork = cache[picture];
                var isReady = cache.Request(artwork, space.Place(command.Transform), lookAhead, acceptStandIn: !wantsPerfection);
                if (!isReady && notesMissing)
                    Costs.Awaiting(artwork.IsRead ? artwork.Name : $"{artwork.Name} (unread)");
                ready &= isReady;
            }
            if (command.View is not { } view)
                continue;
            var scenery = space.Offscreen(view).ForScenery(view);
            ready &= Request(view.Lit.Commands, scenery, notesMissing) & Request(view.Glowing.Commands, scenery, notesMissing);
        }
        return ready;
    }

    /// <summary>
    /// Has the pictures and characters made ready that the game expects to show soon, without drawing them: those of commands
    /// that are not shown yet, and what the cameras among shown ones expect, such as a face's next expression.
    /// </summary>
    void Expect(ReadOnlySpan<DrawCommand> commands, in Space space, bool areShown)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Picture is { } picture && !areShown)
                cache.Expect(cache[picture], space.Place(command.Transform));
            if (command.Text is { } words && !areShown)
                text.Expect(layouts.Of(words, command.Style, command.Rect), command.Style.Revealed, space.Place(command.Transform));
            if (command.View is not { } view)
                continue;
            var scenery = space.Offscreen(view).ForScenery(view);
            foreach (var seen in (ReadOnlySpan<DrawList>)[view.Lit, view.Glowing])
            {
                if (!areShown)
                    Expect(seen.Commands, scenery, areShown: false);
                Expect(seen.Expected, scenery, areShown: false);
            }
        }
    }

    /// <summary>Notes the characters that the frame shows and that have no stamp yet.</summary>
    void WantText(ReadOnlySpan<DrawCommand> commands, in Space space)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Text is { } words && command.Paint.Color.A > 0)
                text.Want(layouts.Of(words, command.Style, command.Rect), command.Style.Revealed, space.Place(command.Transform));
            if (command.View is not { } view)
                continue;
            var scenery = space.Offscreen(view).ForScenery(view);
            WantText(view.Lit.Commands, scenery);
            WantText(view.Glowing.Commands, scenery);
        }
    }

    void DrawOverlay(Artwork artwork, Placement placement, Vector4 tint)
    {
        isComplete &= cache.Request(artwork, placement, 0, acceptStandIn: !wantsPerfection);
        pictures.Draw(artwork, placement, tint);
    }
}
