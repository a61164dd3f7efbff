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

    /// <summary>
    /// Where the choices may stand on the canvas, tried in turn until one covers nobody in view; with each, the corner of the list
    /// that is put there (its pivot). The first is where they stand when nobody is in the way.
    /// </summary>
    public List<Vector2> choiceSpots = [];

    public List<Vector2> choiceCorners = [];

    /// <summary>A person's outline for the choices to keep clear of, about his feet, in world units.</summary>
    static readonly Rect Figure = new(-0.45f, 0, 0.45f, 2.35f);

    readonly List<Rect> people = [];

    /// <summary>The list's size is known only once it has been laid out with the new choices; until then it is not shown.</summary>
    bool isLaidOut;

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
        FindPeople();
        isLaidOut = false;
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
        {
            // The first frame lays the list out unseen, so that it is never drawn where it would cover someone.
            choiceList.Get<Group>().alpha = isLaidOut ? 1 : 0;
            if (isLaidOut)
                PlaceChoices();
            isLaidOut = true;
            MoveMark();
        }
    }

    /// <summary>Everyone standing in view as the choices come up: whoever is being answered, and Renn.</summary>
    void FindPeople()
    {
        people.Clear();
        var camera = Engine.Camera;
        foreach (var puppet in Scene.All<Puppet>())
        {
            if (!puppet.IsLive || !puppet.Enabled || puppet.Alpha <= 0 || IsOnACanvas(puppet.Node))
                continue;
            var toWorld = puppet.Node.ToWorld;
            var size = MathF.Abs(toWorld.M22) / puppet.restScale;
            var feet = toWorld.Translation;
            var outline = Rect.Between(
                camera.WorldToCanvas(feet + Figure.Min * size),
                camera.WorldToCanvas(feet + Figure.Max * size));
            if (outline.Overlaps(DrawList.Screen))
                people.Add(outline);
        }
    }

    static bool IsOnACanvas(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.TryGet<Canvas>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>Puts the choices at the first spot where they cover nobody, or failing that where they cover least.</summary>
    void PlaceChoices()
    {
        var (best, least) = (-1, float.MaxValue);
        for (var i = 0; i < Math.Min(choiceSpots.Count, choiceCorners.Count) && least > 0; i++)
        {
            var placed = Rect.Between(-choiceCorners[i] * choiceList.Size, (Vector2.One - choiceCorners[i]) * choiceList.Size)
                .Transformed(Matrix3x2.CreateTranslation(choiceSpots[i]));
            var covered = people.Sum(person => Overlap(placed, person));
            if (covered < least)
                (best, least) = (i, covered);
        }
        if (best < 0)
            return;
        (choiceList.Pivot, choiceList.LocalPosition) = (choiceCorners[best], choiceSpots[best]);
        // Narrower choices line up on the side the list is put against.
        if (choiceList.TryGet<Stack>() is { } column)
            column.align = choiceCorners[best].X;
    }

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));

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
