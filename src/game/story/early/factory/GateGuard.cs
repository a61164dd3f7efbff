namespace Vesk.Game;

/// <summary>
/// The guard at the factory gate. His child "Holder" bars the way until his conversation "GuardQuest" calls
/// <see cref="SetAccessCard"/>; from then on his conversation is "LeftGuard".
/// </summary>
public sealed class GateGuard : StoryScript
{
    const int AdmittedCheckpoint = 35;

    public void CheckGuard() => SetBarred(Game.GameIndex < AdmittedCheckpoint);

    public void SetAccessCard()
    {
        Checkpoints.GuardComplete(false);
        SetBarred(false);
    }

    protected override void OnCreate() => CheckGuard();

    void SetBarred(bool barred)
    {
        Node.Child("Holder").SetOn(barred);
        Node.TalkPoint().Get<DialogueTrigger>().conversation = barred ? "GuardQuest" : "LeftGuard";
    }
}
