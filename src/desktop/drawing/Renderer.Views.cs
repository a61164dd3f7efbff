using System.Diagnostics;

namespace Vesk.Desktop;

public sealed partial class Renderer
{
    // One for each camera in a frame, in the order they are shown.
    readonly List<ViewSurfaces> viewSurfaces = [];
    int viewsShown;

    /// <summary>Most of the time the main camera's picture can go straight to the screen, which saves a pass over every pixel.</summary>
    static bool IsDirect(in DrawCommand command) =>
        command.Transform.IsIdentity && command.Rect.Centre == Vector2.Zero && command.Paint.Color == Color.White
        && !Lens.IsNeededFor(command.View!.Filters);

    /// <summary>Does the off-screen work first: changing surface in the middle of a frame is slow.</summary>
    void PrepareViews(ReadOnlySpan<DrawCommand> commands, in Space space)
    {
        var index = 0;
        foreach (ref readonly var command in commands)
        {
            if (command.View is not { } view)
                continue;
            var (picture, small, lightMap) = viewSurfaces[index++];
            var offscreen = space.Offscreen(view);
            if (IsDirect(command))
                continue;
            brush.Begin(picture.Sized(offscreen.Visible.Width, offscreen.Visible.Height), Black);
            PaintWorld(view, lightMap, offscreen);
            lens.Prepare(picture, small, view.Filters);
        }
    }

    /// <summary>
    /// Draws the light overlays first of all, and has the driver start on them, so that they are finished by the time the
    /// world is painted. Drawn from while unfinished, an overlay would hold the frame up in the middle, for all painted before
    /// it as well. True if there was one.
    /// </summary>
    bool PrepareLights(ReadOnlySpan<DrawCommand> commands, in Space space)
    {
        var (index, isLit) = (0, false);
        foreach (ref readonly var command in commands)
        {
            if (command.View is not { } view)
                continue;
            if (index == viewSurfaces.Count)
                viewSurfaces.Add(new ViewSurfaces(new Surface(), new Surface(), new LightMap(brush)));
            var lightMap = viewSurfaces[index++].LightMap;
            if (view.IsShaded)
                lightMap.Prepare(view, space.Offscreen(view).Visible.Size);
            isLit |= view.IsShaded;
        }
        return isLit;
    }

    void ShowView(in DrawCommand command, in Space space)
    {
        var (view, (picture, small, lightMap)) = (command.View!, viewSurfaces[viewsShown++]);
        var placement = space.Place(command.Transform);
        var area = Box.Of(command.Rect);
        var shown = area.Through(placement.ToPixels).Rounded().Within(space.Visible);
        if (IsDirect(command))
            PaintWorld(view, lightMap, space with { Visible = shown });
        else
        {
            var began = Stopwatch.GetTimestamp();
            lens.Show(picture, small, view.Filters, area, placement.ToPixels, TintOf(command.Paint));
            lensTicks += Stopwatch.GetTimestamp() - began;
        }

        var frame = Matrix3x2.CreateScale(view.Size / DrawList.Screen.Size) * Matrix3x2.CreateTranslation(command.Rect.Centre);
        brush.Clip(shown);
        overlays.Draw(view.Filters, (space with { Visible = shown }).Place(frame * command.Transform));
    }

    void PaintWorld(WorldView view, LightMap lightMap, in Space space)
    {
        var scenery = space.ForScenery(view);
        Paint(view.Lit.Commands, scenery, isCanvas: false);
        brush.Clip(space.Visible);
        if (view.IsShaded)
            lightMap.Apply(space.Visible);
        Paint(view.Glowing.Commands, scenery, isCanvas: false);
    }

    sealed record ViewSurfaces(Surface Picture, Surface Small, LightMap LightMap) : IDisposable
    {
        public void Dispose()
        {
            Picture.Dispose();
            Small.Dispose();
            LightMap.Dispose();
        }
    }
}
