/*
 * Caches arranged texts by content, style and box; a full cache is emptied whole and its layouts
 * are reused for later texts.
 */
namespace Vesk.Desktop;

/// <summary>The texts on screen, laid out once each.</summary>
sealed class Layouts(IFontMetrics fonts, Action<string> clipped)
{
    const int Kept = 512;

    readonly Dictionary<(string, TextStyle, Rect), TextLayout> layouts = [];
    readonly Stack<TextLayout> spare = [];

    public TextLayout Of(string text, TextStyle style, Rect box)
    {
        // Revealed is zeroed so that one layout serves a text whatever its value.
        var key = (text, style with { Revealed = 0 }, box);
        if (layouts.TryGetValue(key, out var layout))
            return layout;
        if (layouts.Count >= Kept)
        {
            // Layouts handed out earlier may be rearranged from here on, so callers must not keep
            // them.
            foreach (var old in layouts.Values)
                spare.Push(old);
            layouts.Clear();
        }
        layouts[key] = layout = (spare.TryPop(out var reused) ? reused : new()).Arrange(text, style, box, fonts);
        // Hits return above, so a text is reported only when arranged.
        if (layout.IsClipped)
            clipped(text);
        return layout;
    }
}
