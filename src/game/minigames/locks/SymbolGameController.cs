namespace Vesk.Game;

/// <summary>
/// The keypad that the three picture frames share. Its six symbol buttons call <see cref="SelectSymbol"/> with 0 to 5;
/// the other two call <see cref="DeleteNumber"/> and <see cref="ConfrimNumber"/>.
/// </summary>
public sealed class SymbolGameController : Minigame
{
    const int MostPicks = 4;

    // By frame colour. The door man's notice must show the same.
    static readonly string[] RouteOneCodes = ["031", "425", "150"];
    static readonly string[] RouteTwoCodes = ["243", "504", "312"];

    public delegate void OnComplete(SymbolType type);

    public delegate void OnClose();

    public enum SymbolType { Red, Blue, Yellow }

    /// <summary>The display's image of each symbol, all in one laid-out row. The latest pick becomes the first child.</summary>
    public required List<Node> SymbolList;

    /// <summary>The row itself, which shakes at a wrong code.</summary>
    public required Node display;

    /// <summary>A picture of each frame, to show which is being tried.</summary>
    public required List<Node> frames;

    public SymbolType symbolType = SymbolType.Blue;

    readonly List<int> picks = [];
    bool bTween;

    public event OnComplete? OnCompleteEventHandler;

    public event OnClose? OnCloseEventHandler;

    public IReadOnlyList<int> SelectList => picks;

    /// <summary>The symbol numbers that open the frame now being tried.</summary>
    public string Code => (Data.isChoiceMember == 2 ? RouteTwoCodes : RouteOneCodes)[(int)symbolType];

    public void SelectSymbol(int index)
    {
        if (picks.Count == MostPicks || picks.Contains(index))
            return;
        picks.Add(index);
        ShowPicks();
    }

    public void DeleteNumber()
    {
        if (picks.Count == 0)
            return;
        picks.RemoveAt(picks.Count - 1);
        ShowPicks();
    }

    public void ConfrimNumber()
    {
        if (string.Concat(picks) == Code)
        {
            OnCompleteEventHandler?.Invoke(symbolType);
            return;
        }
        PlaySound(SoundsType.EmergencyClick);
        display.KillTweens();
        display.LocalAngle = 7;
        display.RotateTo(0, 0.5f).Ease(Ease.OutElastic);
    }

    public void EndTween() => bTween = false;

    protected override void OnOpened()
    {
        foreach (var (index, frame) in frames.Index())
            frame.SetOn(index == (int)symbolType);
        picks.Clear();
        SymbolList.SetAllOn(false);
        EndTween();
    }

    protected override void OnClosed() => OnCloseEventHandler?.Invoke();

    void ShowPicks()
    {
        SymbolList.SetAllOn(false);
        foreach (var symbol in picks.Select(pick => SymbolList[pick]))
        {
            symbol.Show();
            symbol.SiblingIndex = 0;
            if (!bTween)
                symbol.Get<Graphic>().Blink();
        }
        if (bTween)
            return;
        bTween = true;
        After(1f, EndTween);
    }
}
