namespace Vesk.Game;

/// <summary>
/// The draught mixed at the party: six buttons call <see cref="ClickMerge"/> with 0 to 5, one calls <see cref="MakeDrug"/>, and
/// the dial does the rest. The panel's animator has the closing state "partyroomDrugOff".
/// </summary>
public sealed class PartroomDrugGame : StirredDrink
{
    const float ChosenAlpha = 0.25f;

    static readonly int[] RouteOneRecipe = [0, 1, 5];
    static readonly int[] RouteTwoRecipe = [2, 3, 4];

    public delegate void OnComplete(bool flag);

    public bool isPart5_1 = true;

    /// <summary>The drink, drawn in white to take the tint of the mix.</summary>
    public required Graphic DrugImage;

    public required Color color1;
    public required Color color2;
    public required Color color3;
    public required Color color4;
    public required Color color5;
    public required Color color6;

    // The six buttons, and the picture on each. Both are dimmed when chosen.
    public required List<Graphic> SelectObjectList;
    public required List<Graphic> SelectImageList;

    /// <summary>The ingredients' stage.</summary>
    public required new Node Game;

    /// <summary>The dial's stage.</summary>
    public required Node CircularGame;

    readonly HashSet<int> chosen = [];
    Color MakeColor;

    /// <summary>Tells whether the finished drink followed the recipe.</summary>
    public event OnComplete? OnCompleteEventHander;

    public IReadOnlySet<int> Chosen => chosen;

    Color[] ColorList => field ??= [color1, color2, color3, color4, color5, color6];

    public void ClickMerge(int i)
    {
        if (!chosen.Remove(i))
            chosen.Add(i);
        ShowChoice();
        if (chosen.Count == 0)
            DrugImage.color = Color.White;
        else
            MakeColor = Average([.. chosen.Select(ingredient => ColorList[ingredient])]);
    }

    public void MakeDrug()
    {
        Game.Hide();
        CircularGame.Show();
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        Game.Show();
        CircularGame.Hide();
        chosen.Clear();
        ShowChoice();
        DrugImage.color = MakeColor = Color.White;
    }

    protected override void ShowProgress(float share) => DrugImage.color = Color.Lerp(Color.Black, MakeColor.WithAlpha(1), share);

    protected override void Finish()
    {
        OnCompleteEventHander?.Invoke(chosen.SetEquals(isPart5_1 ? RouteOneRecipe : RouteTwoRecipe));
        ReleaseControl();
        Node.Play("partyroomDrugOff");
    }

    protected override void OnClosed()
    {
        if (IsSolved)
            return;
        ReleaseControl();
        Player.SetWorkingMotion(false);
    }

    static Color Average(Color[] colors) =>
        new(colors.Average(c => c.R), colors.Average(c => c.G), colors.Average(c => c.B), colors.Average(c => c.A));

    void ShowChoice()
    {
        for (var i = 0; i < SelectObjectList.Count; i++)
            SelectObjectList[i].Alpha = SelectImageList[i].Alpha = chosen.Contains(i) ? ChosenAlpha : 1;
    }
}
