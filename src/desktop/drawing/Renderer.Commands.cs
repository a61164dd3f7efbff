/*
 * Walks a flat list of drawing commands and hands each to the painter for its kind. Clips and
 * groups are pairs of push and pop: Enclosed cuts out what lies between, and Paint calls itself on
 * that with a narrower visible area. A group is first painted on a surface shared by all groups,
 * then drawn back as one picture, so its colour and effects apply to the whole and not to each
 * member.
 */
namespace Vesk.Desktop;

public sealed partial class Renderer
{
    readonly Surface groupSurface = new();

    void Paint(ReadOnlySpan<DrawCommand> commands, in Space space, bool isCanvas)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            // This stays on the push even after Enclosed has moved the index to the pop, so the
            // group's paint can still be read from it.
            ref readonly var command = ref commands[i];
            // Set again for each command, since a nested list or a view leaves its own clip
            // behind.
            brush.Clip(space.Visible);
            switch (command.Kind)
            {
                case DrawKind.PushClip:
                    var clip = Box.Of(command.Rect).Through(space.Place(command.Transform).ToPixels);
                    Paint(Enclosed(commands, ref i, DrawKind.PopClip), space with { Visible = space.Visible.Within(clip) }, isCanvas);
                    break;
                case DrawKind.PushGroup:
                    PaintGroup(Enclosed(commands, ref i, DrawKind.PopGroup), command.Paint, space, isCanvas);
                    break;
                case DrawKind.View:
                    ShowView(command, space);
                    break;
                case DrawKind.Picture or DrawKind.Box or DrawKind.Text:
                    PaintShape(command, space, isCanvas);
                    break;
            }
        }
    }

    /// <summary>The commands between the push at <paramref name="index"/> and its pop, where the index is left.</summary>
    static ReadOnlySpan<DrawCommand> Enclosed(ReadOnlySpan<DrawCommand> commands, scoped ref int index, DrawKind pop)
    {
        // Only pushes of the same kind deepen the count. For clip, clip, box, pop, pop it goes 1,
        // 2, 2, 1, 0 and the result is items 1 to 3. Without a pop, the rest of the list is taken.
        var (push, first, depth) = (commands[index].Kind, index + 1, 1);
        while (++index < commands.Length)
        {
            depth += commands[index].Kind == push ? 1 : commands[index].Kind == pop ? -1 : 0;
            if (depth == 0)
                break;
        }
        return commands[first..index];
    }

    static Vector4 TintOf(in Paint paint) => paint.Additive ? Brush.Added(Brush.Tint(paint.Color)) : Brush.Tint(paint.Color);

    /// <summary>
    /// A picture not yet read has an empty area, which makes PaintShape pass over it.
    /// </summary>
    Box AreaOf(in DrawCommand command) =>
        command.Picture is not { } picture ? Box.Of(command.Rect) : cache[picture] is { IsRead: true } artwork ? artwork.Bounds : default;

    void PaintShape(in DrawCommand command, in Space space, bool isCanvas)
    {
        var (placement, area) = (space.Place(command.Transform), AreaOf(command));
        // Text is not judged by its box, only by the tests for colour and scale.
        var isInView = command.Kind == DrawKind.Text || !area.Through(placement.ToPixels).Within(space.Visible).IsEmpty;
        // Written as a negated comparison so that a scale that is not a number is refused too.
        if (!isInView || command.Paint.Color.A <= 0 || !(placement.DrawnScale > 0.01f * space.NaturalScale))
            return;

        var tint = TintOf(command.Paint);
        var shader = effects.Begin(command.Paint, area, placement.ToPixels, time);
        if (command.Picture is { } picture)
            pictures.Draw(cache[picture], placement, tint, alwaysSnap: isCanvas, isSolid: shader is null && tint.W >= 1);
        else if (command.Text is { } words)
            text.Draw(layouts.Of(words, command.Style, command.Rect), command.Style.Revealed, placement, tint);
        else
            plates.Draw(area, command.Radius, command.Stroke, placement, tint);
        shader?.End();
    }

    void PaintGroup(ReadOnlySpan<DrawCommand> members, in Paint paint, in Space space, bool isCanvas)
    {
        var bounds = default(Box);
        foreach (ref readonly var member in members)
            bounds = bounds.With(AreaOf(member).Through(space.Place(member.Transform).ToPixels));
        // Also the clip for the members, so nothing they draw beyond it appears.
        var shown = bounds.Grown(2).Within(space.Visible).Rounded();
        var target = brush.Target;
        if (shown.IsEmpty || paint.Color.A <= 0)
            return;
        if (target == groupSurface)
        {
            // There is one surface for groups, so a group within a group is drawn as it comes.
            Paint(members, space, isCanvas);
            return;
        }

        // The surface only grows: 800 by 600 followed by a target of 640 by 700 makes 800 by 700.
        // Being at least as large as the target, it lets members keep their pixel positions.
        brush.Begin(groupSurface.Sized(Math.Max(groupSurface.Width, target.Width), Math.Max(groupSurface.Height, target.Height)));
        // Copying is what clears: clear pixels blended over the last group's would leave them
        // showing.
        brush.Use(Blend.Copy);
        brush.Fill(shown, Matrix3x2.Identity, Vector4.Zero);
        brush.Use(Blend.Over);
        Paint(members, space with { Visible = shown }, isCanvas);

        brush.Begin(target);
        // The surface's rows run from the bottom up. With a height of 600, a top of 100 and a
        // bottom of 300 become 500 and 300.
        var source = shown with { Top = groupSurface.Height - shown.Top, Bottom = groupSurface.Height - shown.Bottom };
        // Effects get the full bounds, already in pixels, so they do not shift when part of the
        // group is out of view.
        var shader = effects.Begin(paint, bounds, Matrix3x2.Identity, time);
        brush.Draw(groupSurface.Texture, source, shown, Matrix3x2.Identity, TintOf(paint));
        shader?.End();
    }
}
