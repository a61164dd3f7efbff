using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vesk.Desktop;

/// <summary>One parsed SVG file, from which the whole drawing or single parts are recorded. Not safe to share between threads.</summary>
sealed class SvgSheet(string source) : IDisposable
{
    const float Far = 100_000;

    readonly SKSvg svg = Parse(source);
    SKSvg? withDefinitions;

    /// <summary>Records the file, or its element with the given id, in the SVG's own coordinates.</summary>
    public SKPicture Record(string? part)
    {
        // With a search tree the recording knows its exact bounds, and a tile replays only the shapes that touch it.
        using var recorder = new SKPictureRecorder();
        if (part is null)
        {
            var model = svg.Model ?? throw new InvalidDataException("the file draws nothing");
            var fromViewport = svg.SkiaModel.ToSKMatrix(svg.RetainedSceneGraph!.Root.Transform).Invert();
            var page = fromViewport.MapRect(svg.SkiaModel.ToSKRect(model.CullRect));
            var canvas = recorder.BeginRecording(page, useRTree: true);
            canvas.ClipRect(page);
            canvas.Concat(fromViewport);
            svg.SkiaModel.Draw(model, canvas);
        }
        else
        {
            var (owner, node) = Find(part);
            var canvas = recorder.BeginRecording(new SKRect(-Far, -Far, Far, Far), useRTree: true);
            canvas.Concat(owner.SkiaModel.ToSKMatrix(node.Transform).Invert());
            if (owner.CreateRetainedSceneNodeModel(node, new ShimSkiaSharp.SKRect(-Far, -Far, Far, Far)) is { } model)
                owner.SkiaModel.Draw(model, canvas);
        }
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        svg.Dispose();
        withDefinitions?.Dispose();
    }

    (SKSvg Owner, SvgSceneNode Node) Find(string id)
    {
        if (NodeOf(svg, id) is { } node)
            return (svg, node);
        withDefinitions ??= Parse(UseEveryDefinition(source));
        return (withDefinitions, NodeOf(withDefinitions, id) ?? throw new InvalidDataException($"nothing drawable has the id '{id}'"));
    }

    static SvgSceneNode? NodeOf(SKSvg svg, string id) =>
        svg.SourceDocument?.GetElementById(id) is { } element && svg.TryGetRetainedSceneNodes(element, out var nodes)
            ? nodes.MinBy(UsesAbove)
            : null;

    /// <summary>An element that is also used elsewhere has several nodes; the one under no use is the element where it stands.</summary>
    static int UsesAbove(SvgSceneNode node) =>
        node.Parent is { } parent ? UsesAbove(parent) + (parent.Kind == SvgSceneNodeKind.Use ? 1 : 0) : 0;

    /// <summary>What lies in defs has no node until something uses it.</summary>
    static string UseEveryDefinition(string source)
    {
        var root = XElement.Parse(source);
        var space = root.Name.Namespace;
        var ids = root.Descendants(space + "defs").Elements().Attributes("id").ToList();
        root.Add(ids.Select(id => new XElement(space + "use", new XAttribute("href", "#" + id.Value))));
        return root.ToString();
    }

    static SKSvg Parse(string source)
    {
        var svg = new SKSvg();
        svg.FromSvg(source);
        return svg;
    }
}
