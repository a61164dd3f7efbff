namespace Vesk.Game;

/// <summary>
/// Mabe's bar: pick the three ingredients of the drink that is ordered. The six buttons call <see cref="SetItem"/> with 1 to 6,
/// and the confirm button calls <see cref="CompleteCheck"/>.
/// </summary>
public sealed class JuiceGameController : Minigame
{
    static readonly Color Used = new(0.5f, 0.5f, 0.5f);

    static readonly int[][] Recipes = [[1, 4, 5], [1, 2, 3], [2, 3, 6], [4, 5, 6]];

    public delegate void OnFindJuice();

    public delegate void OnNotFindJuice();

    /// <summary>The recipe card.</summary>
    public required Node HintObject;

    /// <summary>Alone in a laid-out row or grid, which is shuffled. Each has a graphic, tinted grey or red, and a child "Image".</summary>
    public required List<Node> buttonList;

    /// <summary>The picture of each of the four drinks.</summary>
    public required List<Node> OrderList;

    readonly HashSet<int> chosen = [];

    public event OnFindJuice? OnFindJuiceHandler;

    // A wrong drink is answered on the panel itself, with a jolt and an alert, so nothing raises this for whoever listens.
#pragma warning disable CS0067
    public event OnNotFindJuice? OnNotFindJuiceHandler;
#pragma warning restore CS0067

    /// <summary>The drink that is ordered.</summary>
    public int orderCount { get; private set; }

    public IReadOnlySet<int> SelectItemList => chosen;

    public void SetItem(int index)
    {
        if (!chosen.Remove(index))
            chosen.Add(index);
        ShowChoice();
    }

    public void CompleteCheck()
    {
        if (!chosen.SetEquals(Recipes[orderCount]))
        {
            Jolt(0.2f);
            Alert(ObjectName.juiceError);
            return;
        }
        Solve();
        OnFindJuiceHandler?.Invoke();
        Node.Hide();
        PlaySound(SoundsType.JuiceMake);
    }

    protected override void OnOpened()
    {
        randomButton();
        HintObject.Show();
    }

    /// <summary>Takes a new order: the buttons shuffled and cleared, and one of the four drinks drawn.</summary>
    public void randomButton()
    {
        chosen.Clear();
        ShowChoice();
        buttonList.ForEach(button => button.SiblingIndex = Random.Range(0, 5));
        UI.DrinkIndex = orderCount = Random.Range(0, Recipes.Length);
        foreach (var (drink, picture) in OrderList.Index())
            picture.SetOn(drink == orderCount);
    }

    protected override void OnClosed()
    {
        HintObject.Hide();
        ReleaseControl();
    }

    void ShowChoice()
    {
        foreach (var (i, button) in buttonList.Index())
        {
            var isChosen = chosen.Contains(i + 1);
            button.Get<Graphic>().color = isChosen ? Feedback.Lit : Feedback.Dull;
            button.Child("Image").Get<Graphic>().color = isChosen ? Used : Color.White;
        }
    }
}
