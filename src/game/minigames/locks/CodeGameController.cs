namespace Vesk.Game;

/// <summary>
/// The engineer's terminal, which shows a square and asks for its root. The scene chains the typing: when the top text is done
/// it types the command and then the prompt into <see cref="Input2"/>. That line's typewriter and the answer's both end by
/// calling <see cref="SetComplete"/>.
/// </summary>
public sealed class CodeGameController : Minigame
{
    const string SquareMark = "kelmkelm";
    const int LongestHintedAnswer = 4;

    /// <summary>The keypad that is told the answer.</summary>
    public required SelectWordNumberGame CodeNumber;

    /// <summary>The keypad that is listened to; the same one.</summary>
    public required SelectWordNumberGame SelectWordNumberGame;

    public required Typewriter textAnimatorPlayer;
    public required Typewriter textAnimatorPlayer_Input;
    public Typewriter? textAnimatorPlayer_Result;
    public required Text Input1;
    public required Text Input2;
    public required Text Input3;

    /// <summary>The top text, with "kelmkelm" where the square goes.</summary>
    public required Wording textToShow;

    /// <summary>What is typed before the player's answer.</summary>
    public required Wording textToShowInput;

    /// <summary>The command the screen echoes under the top text, and the prompt after it; the keys come once the prompt is typed.</summary>
    public required Wording commandText, promptText;

    /// <summary>What the screen answers once the number is right.</summary>
    public required Wording solvedText;

    /// <summary>Its answer to a number too long to be worth squaring.</summary>
    public required Wording tooLongText;

    /// <summary>Its answer to a wrong number, telling how wrong: "{guess}" is the number, "{square}" its square, "{goal}" the one wanted.</summary>
    public required Wording wrongText;

    // Shown once the prompt has been typed.
    public required Node ButtonObj1;
    public required Node ButtonObj2;
    public required Node ExitObject;

    string reply = "";
    bool bComplete;

    public int ResultNumber { get; private set; } = 1;

    int Square => ResultNumber * ResultNumber;

    public void ShowText() => textAnimatorPlayer.Type(textToShow.In(Engine.Language.Current).Replace(SquareMark, $"{Square}"));

    public void TypeCommand() => Input1.Node.Get<Typewriter>().Type(InLanguage(commandText));

    public void TypePrompt() => Input2.Node.Get<Typewriter>().Type(InLanguage(promptText));

    public void ShowInput() => textAnimatorPlayer_Input.Type(textToShowInput.In(Engine.Language.Current) + reply);

    public void SetComplete()
    {
        if (bComplete)
        {
            bComplete = false;
            Game.SetMatrix(false);
            After(0.5f, () => Announce(ObjectName.engineerComputer));
        }
        else if (Input2.Value == InLanguage(promptText) && !IsSolved)
        {
            ShowControls(true);
        }
    }

    public void Result()
    {
        Game.SetMatrix(false);
        Announce(ObjectName.engineerComputer);
    }

    protected override void OnCreate() => SelectWordNumberGame.OnFindEventHandler += SelectWordNumberGame_OnFindEventHandler;

    protected override void OnOpened()
    {
        PlaySound(SoundsType.ComputerFix);
        textAnimatorPlayer_Result?.Node.Hide();
        ShowControls(false);
        Input1.Value = Input2.Value = Input3.Value = textAnimatorPlayer_Input.Text.Value = reply = "";
        bComplete = false;
        CodeNumber.CodeNumber = ResultNumber = Random.Range(11, 44);
        ShowText();
    }

    protected override void OnClosed() => Sounds.StopSoundsFx(SoundsType.ComputerFix);

    void SelectWordNumberGame_OnFindEventHandler(string number)
    {
        if (number == "" || IsSolved)
            return;
        if (number == $"{ResultNumber}")
        {
            bComplete = Solve();
            ShowControls(false);
        }
        reply = $" {number}\n{Verdict(number)}";
        ShowInput();
    }

    string Verdict(string number)
    {
        if (IsSolved)
            return InLanguage(solvedText);
        if (number.Length > LongestHintedAnswer)
            return InLanguage(tooLongText);
        var guess = int.Parse(number);
        return InLanguage(wrongText).Replace("{guess}", $"{guess}").Replace("{square}", $"{guess * guess}").Replace("{goal}", $"{Square}");
    }

    string InLanguage(Wording wording) => wording.In(Engine.Language.Current);

    void ShowControls(bool shown) => new[] { ButtonObj1, ButtonObj2, ExitObject }.SetAllOn(shown);
}
