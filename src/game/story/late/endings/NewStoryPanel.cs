namespace Vesk.Game;

/// <summary>
/// The chapter select. Each entry has an <see cref="EndingPart"/> and a button that calls <see cref="SetNewStory"/>; the confirmation's
/// yes calls <see cref="NewGameStart"/>. It switches the input blocker on, so it must lie above it.
/// </summary>
public sealed class NewStoryPanel : GameComponent
{
    /// <summary>The title comes in with this entry.</summary>
    const int TitleEntry = 2;

    static readonly Chapter Escape = new(RunStart.Factory, RoomPosition.factory, checkpoints => checkpoints.StartEscapeQuest(true));

    static readonly Chapter[] Chapters =
    [
        new(RunStart.Port, RoomPosition.port, checkpoints => checkpoints.StartMarina()),
        new(RunStart.Prison, RoomPosition.room, checkpoints => checkpoints.RoomStart()),
        new(RunStart.LampTown, RoomPosition.wareHouse, checkpoints => checkpoints.WareHouse()),
        new(RunStart.SkyTown, RoomPosition.skytown, checkpoints => checkpoints.GoSkyTown(true)),
        new(RunStart.Factory, RoomPosition.factory, checkpoints => checkpoints.StartPart4(true)),
        Escape,
        Escape,
    ];

    public required Text NewStoryText;
    public List<Node> NewStoryPart = [];
    public required Node NewStoryConfrimPanel;
    public required Text NewStory_PanelText;

    /// <summary>Shown after an ending, which is when the game asks for its review.</summary>
    public bool isEnding = true;

    int SelectIndex;

    protected override void OnEnable()
    {
        UI.Block.Show();
        NewStoryText.color = Color.Clear;
        NewStoryPart.ForEach(entry => entry.Hide());
        Run(SetEnableRoutine());
        Node.BringToFront();
        if (isEnding)
            UI.ShowReview();
    }

    /// <summary>Asks before starting the chapter.</summary>
    public void SetNewStory(int index)
    {
        NewStory_PanelText.Value = Texts.GetNewPostionText(index);
        NewStoryConfrimPanel.Show();
        SelectIndex = index;
    }

    /// <summary>Stores the chosen chapter's first checkpoint and reloads the scene, which then resumes from it.</summary>
    public void NewGameStart()
    {
        Game.Player.FadeIn();
        Game.ChangeCamera(Game.Player, true);
        Game.LeaveRun();
        if (Chapters.ElementAtOrDefault(SelectIndex) is { } chapter)
            Begin(chapter);
        Node.Hide();
        Engine.RequestScene(VeskGame.MainScene);
    }

    void Begin(Chapter chapter)
    {
        Game.roomPosition = chapter.Room;
        Game.PackFor(chapter.Start);

        // Both are offered in Lamp Town; a later start keeps whatever the last run chose.
        if (chapter.Start <= RunStart.LampTown)
            Data.Letter = Data.Lamptownbrooch = 0;

        Checkpoints.isResetQuestData = true;
        chapter.Checkpoint(Checkpoints);
    }

    IEnumerable<Wait> SetEnableRoutine()
    {
        yield return Wait.Seconds(1);
        foreach (var (index, entry) in NewStoryPart.Index())
        {
            entry.Show();
            entry.Get<EndingPart>().SetView(false);
            yield return Wait.Seconds(0.3f);
            if (index == TitleEntry)
                Run(NewStoryText.StepAlphaTo(EndingPart.TitleAlpha));
        }
    }

    sealed record Chapter(RunStart Start, RoomPosition Room, Action<TestCodeManager> Checkpoint);
}
