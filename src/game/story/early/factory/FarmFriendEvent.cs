namespace Vesk.Game;

/// <summary>
/// Pim, who asks whether Renn is leaving or staying and then walks out of the main room at x -5.5 (state "move"). Each choice of his
/// conversation calls its setter, and it ends with <see cref="EndConversation"/>.
/// </summary>
public sealed class FarmFriendEvent : StoryScript
{
    // The answer waits in isEscapeShip until the checkpoint overwrites it, where the two numbers mean the opposite.
    const int AnswerEscape = 1;
    const int AnswerStay = 2;

    const float Exit = -5.5f;

    public float Speed = 1;

    Routine? leaving;

    bool HasHisAnswer => leaving is { IsRunning: true };

    public void SetEscape() => Answer(AnswerEscape);

    public void SetDontEescape() => Answer(AnswerStay);

    public void EndConversation()
    {
        if (HasHisAnswer)
            return;
        if (Data.isEscapeShip == AnswerEscape)
            Checkpoints.StartEscapeQuest(false);
        else
            Checkpoints.StartFactoryEscapeQuest(false);
        leaving = Run(Leave());
    }

    void Answer(int answer)
    {
        if (HasHisAnswer)
            return;
        Data.isEscapeShip = answer;
        Game.SaveNormalData();
    }

    IEnumerable<Wait> Leave()
    {
        Node.FaceLeft();
        Node.Play("move");
        ReleaseControl();
        yield return Node.HeadLeft(until: () => Node.Position.X < Exit, Speed);
        Node.Hide();
    }
}
