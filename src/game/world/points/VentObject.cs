/*
 * Click either searches the vent or leaves through it, depending on GameIndex, the parts taken and
 * the escape quest, which are read afresh at each use. A search starts the brokenPart talk, and
 * OnAnswer then opens the scratch panel if isVent has been set by that time.
 */
namespace Vesk.Game;

/// <summary>The cell's vent: it hides one part of the lever, and once the lever has been pulled it is the way out.</summary>
public sealed class VentObject : ObjectChekcer
{
    public Node? movePosition;
    public bool isVent;

    protected override Prompt Prompt => new(ObjectType.vent, 70);

    protected override bool IsOffered => Game.GameIndex < 11 && (PartsTaken == 0 || IsOpen);

    int PartsTaken => Dialogue.Store.GetInt("leverQuestItem_3");
    string EscapeQuest => Dialogue.Store.GetQuest("part1MainQuest");
    bool IsOpen => EscapeQuest == QuestState.Success;

    public void SetIsVent() => isVent = true;

    protected override Node? Opens => UI.ScratchBrokenPartGamePanel;

    public override void Click()
    {
        if (Game.GameIndex > 10)
        {
            UI.SetScenesChangeViewEnable(SceneTextType.random, movePosition, 2);
            Game.roomPosition = RoomPosition.wareHouse;
            return;
        }
        if (PartsTaken == 0)
            Search();
        if (IsOpen)
        {
            Sounds.PlaySoundsFx(SoundsType.RunStep);
            Checkpoints.MoveToVent(true);
        }
    }

    protected override void OnPhysicsStep()
    {
        // An open vent keeps its area on, and a closed one whose part is taken has it off. With no
        // part taken and the quest unfinished, the area is left as it is.
        if (IsOpen || PartsTaken == 1)
            Area.Enabled = IsOpen;
    }

    void Search()
    {
        if (EscapeQuest != QuestState.Active)
        {
            UI.ShowAlert(Texts.setAlert(ObjectName.NotSuccess));
            return;
        }
        Dialogue.Start("brokenPart");
        Dialogue.ResponseSelected += OnAnswer;
    }

    void OnAnswer(int choice)
    {
        if (!isVent)
            return;
        UI.ScratchBrokenPartGamePanel.Show();
        UI.ScratchBrokenPartGamePanel.Get<ScratchCardGameManager>().SetBackgroundImage(ScratchCardGameManager.CardObject.BrokenPart);
        // The area stays on, so the next physics step with the player inside claims the button
        // again if the point is still offered.
        DisableObject(uiElement);
    }
}
