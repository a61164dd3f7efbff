namespace Vesk.Game;

/// <summary>
/// The terminal's panel: the pool's footage on a loop, and letter tiles to spell the watchword that unlocks its delete button.
/// The panel's animator has a state "cctvOff" that ends by hiding it.
/// </summary>
public sealed class Part5CctvGame : GameComponent
{
    const float FootageSeconds = 6;
    const float FirstSecond = 34;
    static readonly Color FreeTile = Color.Hex(0xc8c8c8);
    static readonly Color UsedTile = Color.Hex(0xc80000);

    // By language: Korean, English, Japanese.
    static readonly string[] ChapelWords = ["도요", "plover", "ちどり"];
    static readonly string[] UnionWords = ["나루터", "harbor", "ともしび"];

    public delegate void OnCompleteQuest();

    public bool isPart5_1 = true;

    /// <summary>Route 1: the two who may have fired. Only the one who did is shown.</summary>
    public Node? PlayerObject, FrinedObjectObject;

    /// <summary>Route 1: states "gun_gun_start" and "gun_shooting".</summary>
    public Animator? CCTVPlayer;

    /// <summary>Pim, with "gun_ready" and "CCTV_gunShoot"; on route 2 Brann, with "choke".</summary>
    public required Animator CCTVFriend;

    /// <summary>States "idle" and "dead". On route 2 he is hidden whenever the loop starts again.</summary>
    public required Animator CCTVGuard;

    /// <summary>Has the camera that films the figures; it is shown with the panel.</summary>
    public required Node CCTVObject;

    /// <summary>The playback bar.</summary>
    public required Image FillImage;

    /// <summary>The timestamp.</summary>
    public required Text CCtvText;

    public required Text ResultText;

    /// <summary>States "DeleteButtonOn" and "DeleteButtonOff"; its button calls <see cref="SetDelete"/>.</summary>
    public required Node DeleteButton;

    /// <summary>
    /// The tiles' backgrounds. Each tile's child is a text with a letter in every language, which its button passes to
    /// <see cref="SelectNumber"/>. A tile offers the letter of the language the panel was opened in.
    /// </summary>
    public List<Graphic> ImageList = [];

    readonly Dictionary<Text, Wording> letters = [];

    string ResultString = "";
    float time;
    Tween? flash;
    bool isDeleting;

    public event OnCompleteQuest? OnCompleteQuestEventHandler;

    /// <summary>The watchword in the language of the moment.</summary>
    public string Word => (isPart5_1 ? ChapelWords : UnionWords)[(int)Engine.Language.Current];

    Filter Snow => CCTVObject.Get<Camera>().Filters.Noise;

    protected override void OnEnable()
    {
        Sounds.PlaySoundsFx(SoundsType.CCTV);
        DeleteButton.Hide();
        OfferLetters();
        ImageList.ForEach(tile => SetInUse(tile, false));
        isDeleting = false;
        ResultString = "";
        ShowTyped();
        CCTVObject.Show();
        CCTVObject.Get<Camera>().Filters.GreyScale.Enabled = true;
        Snow.Enabled = false;
        Run(LoopFootage());
    }

    protected override void OnDisable()
    {
        Sounds.StopSoundsFx(SoundsType.CCTV);

        // After a deletion the item pop-up is already up, and it is the one to free the player.
        if (Status == GameStatus.DO_FORCE)
            Status = GameStatus.NOTING;
    }

    protected override void OnPhysicsStep() => ShowTime(time + Clock.Delta);

    /// <summary>Adds the tile's letter to the word, or takes it back if the tile is in use.</summary>
    public void SelectNumber(Text inputText)
    {
        if (isDeleting)
            return;
        var tile = inputText.Node.Parent!.Get<Graphic>();
        var letter = inputText.Value;
        var typedAt = tile.color == UsedTile ? ResultString.LastIndexOf(letter, StringComparison.Ordinal) : -1;
        ResultString = typedAt < 0 ? ResultString + letter : ResultString.Remove(typedAt, letter.Length);
        SetInUse(tile, typedAt < 0);
        ShowTyped();
        if (flash is not { IsAlive: true })
            flash = ResultText.ColorTo(Color.White.WithAlpha(0.1f), 0.25f).From().Loops(3);

        if (ResultString == Word)
        {
            DeleteButton.Show();
            DeleteButton.Play("DeleteButtonOn");
        }
        else if (DeleteButton.IsOn)
        {
            DeleteButton.Play("DeleteButtonOff");
        }
    }

    public void SetDelete()
    {
        if (isDeleting || ResultString != Word)
            return;
        isDeleting = true;
        DeleteButton.Play("DeleteButtonOff");
        Snow.Enabled = true;
        After(2, () =>
        {
            Node.Play("cctvOff");
            OnCompleteQuestEventHandler?.Invoke();
        });
    }

    /// <summary>Writes each tile's letter in the language of the moment, where it stays while the panel is open.</summary>
    void OfferLetters()
    {
        foreach (var letter in ImageList.Select(tile => tile.Node.Below<Text>().First()))
        {
            if (letter.text is { } wording)
                letters[letter] = wording;
            if (letters.TryGetValue(letter, out var every))
                letter.Value = every.In(Engine.Language.Current);
        }
    }

    static void SetInUse(Graphic tile, bool inUse) =>
        (tile.color, tile.Node.Below<Text>().First().color) = inUse ? (UsedTile, Color.Paper) : (FreeTile, Color.Ink);

    void ShowTyped() => ResultText.Value = ResultString == "" ? new string('-', Word.Length) : ResultString;

    void ShowTime(float seconds)
    {
        if ((int)seconds != (int)time)
            CCtvText.Value = $"88/06/14 11:21:{(int)seconds}";
        time = seconds;
        FillImage.fillAmount = Maths.Clamp01((time - FirstSecond) / FootageSeconds);
    }

    IEnumerable<Wait> LoopFootage()
    {
        while (true)
        {
            ShowTime(FirstSecond);
            if (isPart5_1)
            {
                Run(ReplayTheShot());
            }
            else
            {
                CCTVGuard.Node.Hide();
                CCTVFriend.Replay("choke");
            }
            yield return Wait.Seconds(FootageSeconds);
        }
    }

    IEnumerable<Wait> ReplayTheShot()
    {
        var playerFired = Data.isShootPoolGuard;
        var (shooter, ready, fire, flight) = playerFired
            ? (CCTVPlayer, "gun_gun_start", "gun_shooting", 0.2f)
            : (CCTVFriend, "gun_ready", "CCTV_gunShoot", 0.7f);
        PlayerObject?.SetOn(playerFired);
        FrinedObjectObject?.SetOn(!playerFired);
        CCTVGuard.Play("idle");
        shooter?.Play(ready);
        yield return Wait.Seconds(2);
        shooter?.Play(fire);
        yield return Wait.Seconds(flight);
        CCTVGuard.Play("dead");
    }
}
