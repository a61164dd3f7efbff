namespace Vesk.Game;

/// <summary>
/// Things that appear or vanish a little each frame. Start one with <c>Run(...)</c>, or wait for it with <c>Wait.For(...)</c>.
/// </summary>
public static class Reveals
{
    public const float TypingSeconds = 0.1f;

    const float StepSeconds = 0.01f;

    /// <summary>Steps the graphic's dissolve to <paramref name="end"/>: 0 is whole, 1 is gone.</summary>
    public static IEnumerable<Wait> DissolveTo(this Graphic graphic, float end, float step = 0.01f) =>
        Step(() => graphic.dissolve, amount => graphic.dissolve = amount, end, step);

    /// <summary>Gathers the graphic out of nothing.</summary>
    public static IEnumerable<Wait> Materialise(this Graphic graphic)
    {
        graphic.dissolve = 1;
        return graphic.DissolveTo(0);
    }

    public static IEnumerable<Wait> StepAlphaTo(this Graphic graphic, float end, float step = 0.01f) =>
        Step(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, step);

    /// <summary>Shows a floating bubble, which has a child "Text", over a speaker.</summary>
    public static void ShowOver(this Node bubble, Node speaker, float yMargin, float xMargin)
    {
        var anchor = bubble.Get<UiTargetManager>();
        (anchor.WorldObject, anchor.y_Margin, anchor.x_Margin) = (speaker, yMargin, xMargin);
        bubble.Show();
    }

    /// <summary>
    /// Types a line into a bubble, a click to a character. <paramref name="typed"/> hears the count after each one's pause.
    /// </summary>
    public static IEnumerable<Wait> TypeLine(this Node bubble, string line, Action<int>? typed = null)
    {
        var text = bubble.Child("Text").Get<Text>();
        bubble.TryGet<UiTargetManager>()?.WorldObject?.TryGet<Puppet>()?.Speak(line.Length * TypingSeconds);
        for (var count = 1; count <= line.Length; count++)
        {
            text.Value = line[..count];
            SoundsManager.Instance.PlaySoundsFx(SoundsType.typing);
            yield return Wait.Seconds(TypingSeconds);
            typed?.Invoke(count);
        }
    }

    static IEnumerable<Wait> Step(Func<float> read, Action<float> write, float end, float step)
    {
        while (read() != end)
        {
            yield return Wait.Seconds(StepSeconds);
            write(Maths.MoveTowards(read(), end, step));
        }
    }
}
