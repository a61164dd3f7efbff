namespace Vesk.Game;

/// <summary>
/// One stop on the journey map, or one entry of the chapter select. The node, its child "NotClear" (the plain frame), the star and
/// every line each need a graphic to dissolve. The star starts switched off.
/// </summary>
public sealed class EndingPart : GameComponent
{
    /// <summary>Titles are inked a little short of black.</summary>
    public const float TitleAlpha = 0.78f;

    public required Node ClearStarObejct;

    /// <summary>The dashes of the path, in the order they are drawn.</summary>
    public List<Node> LineList = [];

    public required Text TitleText;

    /// <param name="isClear">Whether the stop gets its star.</param>
    public void SetView(bool isClear)
    {
        Run(Get<Graphic>().Materialise());
        Run(Node.Child("NotClear").Get<Graphic>().Materialise());
        if (isClear)
        {
            ClearStarObejct.Show();
            Run(ClearStarObejct.Get<Graphic>().Materialise());
        }
        Run(LineRoutine(delay: 1));
        TitleText.color = Color.Clear;
        Run(TitleText.StepAlphaTo(TitleAlpha));
    }

    IEnumerable<Wait> LineRoutine(float delay)
    {
        LineList.ForEach(line => line.Get<Graphic>().dissolve = 1);
        yield return Wait.Seconds(delay);
        foreach (var line in LineList)
        {
            Run(line.Get<Graphic>().Materialise());
            yield return Wait.Seconds(0.2f);
        }
    }
}
