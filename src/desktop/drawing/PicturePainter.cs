namespace Vesk.Desktop;

/// <summary>Draws pictures from the tiles the cache has at hand.</summary>
sealed class PicturePainter(Brush brush, PictureCache cache)
{
    // Anything this large is scenery: it keeps to whole pixels and stays sharp. Smaller things may move by less than one.
    const float SceneryPixels = 200;

    readonly List<Tile> tiles = [];

    /// <param name="isSolid">Whether the tint and effects leave opaque parts opaque; those are then copied, which is faster.</param>
    public void Draw(Artwork artwork, in Placement placement, Vector4 tint, bool alwaysSnap = false, bool isSolid = false)
    {
        var scale = cache.Tiles(artwork, placement, tiles);
        var transform = Matrix3x2.CreateScale(1 / scale) * placement.ToPixels;
        var isScenery = Math.Max(artwork.Bounds.Width, artwork.Bounds.Height) * scale > SceneryPixels;
        var isExact = placement.Matches(scale) && (alwaysSnap || isScenery);
        if (isExact)
        {
            var mirror = Matrix3x2.CreateScale(MathF.Sign(transform.M11), MathF.Sign(transform.M22));
            transform = mirror with { Translation = Vector2.Round(transform.Translation) };
        }
        // The tiles do not overlap, so they may be drawn a sheet at a time.
        tiles.Sort(static (a, b) => (a.Cell?.Texture.Id ?? 0).CompareTo(b.Cell?.Texture.Id ?? 0));
        foreach (var tile in tiles)
        {
            if (tile.Cell is not { } cell)
                continue;
            var texture = cell.Texture;
            if (!cell.IsAlwaysSmooth)
                texture.IsSmooth = !isExact;
            brush.Use(tile.IsOpaque && isSolid ? Blend.Copy : Blend.Over);
            brush.Draw(texture, tile.Source, tile.Area, transform, tint);
        }
        brush.Use(Blend.Over);
    }
}
