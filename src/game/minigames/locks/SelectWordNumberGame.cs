/*
 * Collects typed digits in numberList and compares them, joined into one string, with the code of
 * the lock that password selects. SelectNumber edits the list or hands it to Judge, then has
 * SetText redraw the display. Judge goes on to Unlock only for a right code that Solve() also
 * accepts, and Unlock gives each lock its own result. The safe takes one step more: its
 * OnCompleteHandler starts EndRoutine, which grants the coins and hides the keypad.
 */
namespace Vesk.Game;

/// <summary>
/// The number keypad of six different locks. Every key calls <see cref="SelectNumber"/>. The cabinet and the drone book need
/// the children "SelectNumber" (the display), "GridNumber" (the keys), "Exit" and "FindUI" (what the lock guarded).
/// </summary>
public sealed class SelectWordNumberGame : Minigame
{
    /// <summary>
    /// Both commands are negative, so SelectNumber cannot confuse them with a digit.
    /// </summary>
    public const int Delete = -1;
    public const int Confirm = -2;

    public delegate void OnFind(string number);

    public delegate void OnFindCabinet();

    public enum passwordType { normal, steeldoor, codeGame, Cabinet, DroneBook, Part6_Gate }

    public passwordType password;
    public required Text PassWordText;

    /// <summary>The chapel's safe; only its keypad has one.</summary>
    public SafeBox? safeBox;

    public ChapelMasterController? masterController;

    /// <summary>Switched back on when the safe's keypad closes.</summary>
    public Collider? NoramlPassword;

    /// <summary>
    /// Digits in the order typed. Their number is not limited, and a wrong answer leaves them in
    /// place until they are deleted or the keypad is opened again.
    /// </summary>
    readonly List<int> numberList = [];
    /// <summary>
    /// True while the display blinks, so quick typing changes the text without starting a second
    /// blink over the first.
    /// </summary>
    bool bTween;

    /// <summary>Every answer given to the terminal, and the right one at the gate.</summary>
    public event OnFind? OnFindEventHandler;

    public event OnFindCabinet? OnFindCabinetHandler;

    /// <summary>The terminal's answer, which it draws anew at each opening.</summary>
    public int CodeNumber { get; set; }

    public string Entered => string.Concat(numberList);

    /// <summary>
    /// Worked out at each read, so the gate follows Data.isChoiceMember and the terminal follows
    /// CodeNumber. The terminal's number is padded to two digits: 7 becomes "07", and a lone 7 is
    /// wrong.
    /// </summary>
    string Code => password switch
    {
        passwordType.normal => "69415",
        passwordType.steeldoor => "73054",
        passwordType.Cabinet => "5863071",
        passwordType.DroneBook => "7",
        passwordType.Part6_Gate => Data.isChoiceMember == 2 ? "952" : "418",
        _ => $"{CodeNumber:00}",
    };

    /// <summary>A digit, <see cref="Delete"/> or <see cref="Confirm"/>.</summary>
    public void SelectNumber(int index)
    {
        switch (index)
        {
            // RemoveAt would throw on an empty list, and the dashes already shown need no redraw.
            case Delete when numberList.Count == 0:
                return;
            case Delete:
                numberList.RemoveAt(numberList.Count - 1);
                break;
            case Confirm:
                Judge(Entered);
                break;
            default:
                numberList.Add(index);
                break;
        }
        SetText();
    }

    /// <summary>The take button in the open cabinet.</summary>
    public void GetAccessCard()
    {
        Checkpoints.mainAccesscardGet(true);
        Announce(ObjectName.accesscard);
        Node.Hide();
    }

    protected override void OnCreate() => safeBox?.OnCompleteHandler += () => Run(EndRoutine());

    protected override void OnOpened()
    {
        numberList.Clear();
        // Has to come after Clear, because the empty list is what brings back the dashes.
        SetText();
        switch (password)
        {
            case passwordType.normal:
                safeBox!.Node.Show();
                break;
            case passwordType.steeldoor:
                UI.SteerDoorTopPanel.Show();
                PlaySound(SoundsType.SteelDoor);
                break;
            case passwordType.Cabinet or passwordType.DroneBook:
                ShowContents(false);
                break;
        }
    }

    protected override void OnClosed() => NoramlPassword?.Enabled = true;

    void Judge(string entered)
    {
        var isRight = entered == Code;
        if (isRight || password != passwordType.Part6_Gate)
            Engine.Log.Write(isRight ? "번호 찾기 성공" : "번호 찾기 실패");
        if (isRight && Solve())
            Unlock();
        // The terminal's listeners get right and wrong entries alike. This comes after Unlock, so
        // the quest is already at ReturnToNpc when they hear of the answer that solved it.
        if (password == passwordType.codeGame)
            OnFindEventHandler?.Invoke(entered);
    }

    void Unlock()
    {
        switch (password)
        {
            case passwordType.normal:
                safeBox!.SetOpen();
                break;
            case passwordType.steeldoor:
                Node.Hide();
                UI.SteerDoorTopPanel.Get<SteelDoorController>().SetOpen();
                break;
            case passwordType.codeGame:
                Quests.EngineerComputerQuest = QuestState.ReturnToNpc;
                Dialogue.Store.SetQuest("EngineerComputerQuest", QuestState.ReturnToNpc);
                break;
            case passwordType.Cabinet or passwordType.DroneBook:
                ShowContents(true);
                if (password == passwordType.Cabinet)
                    PlaySound(SoundsType.Cabinet);
                OnFindCabinetHandler?.Invoke();
                break;
            case passwordType.Part6_Gate:
                OnFindEventHandler?.Invoke(Entered);
                break;
        }
    }

    /// <summary>
    /// Keypad and contents exclude each other: opening hides the display, the keys and the exit
    /// together, and OnOpened reverses that.
    /// </summary>
    void ShowContents(bool isOpen)
    {
        Node.Child("FindUI").SetOn(isOpen);
        Node.Child("SelectNumber").SetOn(!isOpen);
        Node.Child("GridNumber").SetOn(!isOpen);
        Node.Child("Exit").SetOn(!isOpen);
    }

    void SetText()
    {
        // An empty entry shows one dash for each digit of the answer, so seven for the cabinet and
        // one for the drone book.
        PassWordText.Value = numberList.Count == 0 ? new string('-', Code.Length) : Entered;
        if (numberList.Count == 0 || bTween)
            return;
        bTween = true;
        PassWordText.Blink().Then(() => bTween = false);
    }

    IEnumerable<Wait> EndRoutine()
    {
        masterController?.setEnableBox();
        yield return Wait.Seconds(0.3f);
        Checkpoints.GetCoins(false);
        Announce(ObjectName.Coin);
        Node.Hide();
    }
}
