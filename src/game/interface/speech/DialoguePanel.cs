namespace Vesk.Game;

/// <summary>Shows conversations: the speaker, the line as it is typed, and then the choices.</summary>
public sealed class DialoguePanel : GameComponent, IDialogueView
{
    /// <summary>The paper that holds the line.</summary>
    public required Node box;

    public required Node speakerTab;
    public required Typewriter typewriter;
    public required Node goOnMark;
    public required Node backButton;

    /// <summary>Its children are the choice buttons, each with the children "Text" and "Mark".</summary>
    public required Node choiceList;

    /// <summary>How long the keys that go on must rest before they take a choice just offered.</summary>
    const float ChoiceSettleSeconds = 0.3f;

    IReadOnlyList<LocalText> choices = [];
    Vector2 lastPointer;
    int marked;
    double choicesTakeKeysAt;
    bool keysTakeChoice;

    public void ShowLine(DialogueLine line)
    {
        Node.Show();
        box.Show();
        speakerTab.SetOn(line.Speaker is not null);
        speakerTab.Child("Text").Get<Text>().text = new Wording("", line.Speaker);
        typewriter.Text.text = new Wording("", line.Text);
        typewriter.Restart();
        choices = [];
        Refresh();
    }

    public void ShowChoices(IReadOnlyList<LocalText> choices)
    {
        Node.Show();
        box.SetOn(Dialogue.Line is not null);
        this.choices = choices;
        while (choiceList.Children.Count < choices.Count)
            choiceList.Children[0].Clone();
        for (var i = 0; i < choiceList.Children.Count; i++)
            Offer(choiceList.Children[i], i);
        lastPointer = Engine.Pointer.Position;
        choicesTakeKeysAt = Clock.Time + ChoiceSettleSeconds;
        Mark(0);
        Refresh();
    }

    public void Hide() => Node.Hide();

    /// <summary>One tap completes the line and the next goes on; never both.</summary>
    public void GoOn()
    {
        if (typewriter.IsTyping)
            typewriter.Complete();
        else
            Dialogue.Advance();
    }

    public void Choose(Node button) => Dialogue.Choose(button.SiblingIndex);

    protected override void OnLateFrame()
    {
        Refresh();
        if (choiceList.IsOn)
            MoveMark();
    }

    void Offer(Node button, int index)
    {
        button.SetOn(index < choices.Count);
        button.Child("Text").Get<Text>().text = new Wording("", choices.ElementAtOrDefault(index));
        button.Child("Key/Text").Get<Text>().Value = $"{index + 1}";
    }

    void Refresh()
    {
        var isOffering = !typewriter.IsTyping && choices.Count > 0;
        if (isOffering && !choiceList.IsOn)
            choicesTakeKeysAt = Clock.Time + ChoiceSettleSeconds;
        choiceList.SetOn(isOffering);
        goOnMark.SetOn(!typewriter.IsTyping && choices.Count == 0);
        backButton.SetOn(Dialogue.CanStepBack);
    }

    void MoveMark()
    {
        var pressed = Engine.Input.Pressed;
        if (!AreChoicesSettled && pressed.HasAny(Key.E, Key.Space, Key.Enter))
            choicesTakeKeysAt = Clock.Time + ChoiceSettleSeconds;

        var step = pressed.Has(Key.Down) || pressed.Has(Key.S) ? 1 : pressed.Has(Key.Up) || pressed.Has(Key.W) ? -1 : 0;
        if (step != 0 && Engine.Canvases.CanTouch(choiceList.Children[marked]))
            Mark((marked + step + choices.Count) % choices.Count);
        if (Engine.Pointer.Position != lastPointer && Engine.Pointer.Hovered is { } hovered && hovered.Parent == choiceList)
            Mark(hovered.SiblingIndex);
        if (AreChoicesSettled != keysTakeChoice)
            Mark(marked);
        lastPointer = Engine.Pointer.Position;
    }

    /// <summary>
    /// Whether E, Space and Enter take the marked choice yet. They wait until the player has stopped pressing for a moment, so that
    /// hurrying through the lines before a question never answers it; the numbers and the pointer work at once.
    /// </summary>
    bool AreChoicesSettled => Clock.Time >= choicesTakeKeysAt;

    void Mark(int index)
    {
        marked = index;
        keysTakeChoice = AreChoicesSettled;
        for (var i = 0; i < choices.Count; i++)
        {
            var (button, number) = (choiceList.Children[i], Key.Digit0 + (i + 1) % 10);
            button.Get<Button>().keys = i == marked && keysTakeChoice ? [number, Key.E, Key.Space, Key.Enter] : [number];
            button.Child("Mark").SetOn(i == marked);
        }
    }
}
