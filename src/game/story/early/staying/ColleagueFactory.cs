namespace Vesk.Game;

/// <summary>
/// Pim at work on the staying line; states "drink" and "dead". His conversations end with <see cref="CheckEndConversation"/>.
/// For his death the camera closes in just right of the middle of the screen.
/// </summary>
public sealed class ColleagueFactory : StoryScript
{
    const int StayingLine = 1;

    /// <summary>His talk point, which is there only on the staying line.</summary>
    public required Node Controller;

    bool isGetPillQuest;
    bool isSelectFarm;
    bool isDie;

    /// <summary>He asks for the pills: checkpoint 402 follows the conversation.</summary>
    public void SetGetPillQuest() => isGetPillQuest = true;

    /// <summary>Renn goes with him: route 1 follows the conversation.</summary>
    public void SelectFarmFriend() => isSelectFarm = true;

    /// <summary>He accepts the juice.</summary>
    public void SetDie() => isDie = true;

    public void CheckEndConversation()
    {
        if (Take(ref isGetPillQuest))
            Checkpoints.StartGetFillQuest(false);
        if (Take(ref isSelectFarm))
            Game.Part5_1Start();
        if (Take(ref isDie))
            Run(DrinkTheJuice());
    }

    protected override void OnPhysicsStep() => Controller.SetOn(Data.isEscapeShip == StayingLine);

    IEnumerable<Wait> DrinkTheJuice()
    {
        TakeControl();
        UI.SetBottomRect(false);
        Effects.Zoom(0.6f, 0.5f, 15f);
        Node.Play("drink");
        PlaySound(SoundsType.Drink);
        yield return Wait.Seconds(4f);

        Effects.Drunk(1.5f);
        UI.setDialogue(Node, Texts.GetColleagueDieText(0), 100, 2f);
        yield return Wait.Seconds(3f);
        UI.setDialogue(Node, Texts.GetColleagueDieText(1), 100, 2f);
        yield return Wait.Seconds(3f);

        Node.Play("dead");
        PlaySound(SoundsType.Body);
        yield return Wait.Seconds(2f);
        Game.StartPart4Ending_LamptownManager();
    }
}
