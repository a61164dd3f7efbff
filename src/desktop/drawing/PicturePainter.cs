namespace Vesk.Desktop;

/// <summary>Draws pictures from the tiles the cache has at hand.</summary>
sealed class PicturePainter(Brush brush, PictureCache cache)
{
    // Anything this large is scenery: it keeps to whole pixels and stays sharp. Smaller things may move by less than one.
    const float SceneryPixels = 200;

    readonly List<Tile> tiles = [];

    public void Draw(Artwork artwork, in Placement placement, Vector4 tint, bool alwaysSnap = false)
    {
        var scale = cache.Tiles(artwork, placement, tiles);
        var transform = Matrix3x2.CreateScale(1 / scale) * placement.ToPixels;
        var isExact = placement.Matches(scale) && (alwaysSnap || Math.Max(artwork.Bounds.Width, artwork.Bounds.Height) * scale > SceneryPixels);
        if (isExact)
            transform = new(MathF.Sign(transform.M11), 0, 0, MathF.Sign(transform.M22), MathF.Round(transform.M31), MathF.Round(transform.M32));
        foreach (var tile in tiles)
        {
            if (tile.Texture is not { } texture)
                continue;
            texture.IsSmooth = !isExact;
            brush.Draw(texture, tile.Source, tile.Area, transform, tint);
        }
    }
}
