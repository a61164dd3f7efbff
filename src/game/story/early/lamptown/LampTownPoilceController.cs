namespace Vesk.Game;

/// <summary>
/// The policeman who walks in from the right, beats the drunkard and takes him away. He needs a trigger, a kinematic body, and the
/// states "walking" and "attack", a loop that raises <see cref="Attack"/> at each blow.
/// </summary>
public sealed class LampTownPoilceController : StoryScript
{
    const int Blows = 5;

    /// <summary>Clear of the drunkard's bubble, since the two stand so close.</summary>
    const float BubbleHeight = DrinkManController.BubbleHeight + 34;

    public required Node initPos;

    DrinkManController? drinkNpc;
    bool bMove = true;
    int attackCount;
    double nextWordsAt;

    public void Attack()
    {
        if (drinkNpc is null)
            return;
        if (Clock.Time >= nextWordsAt)
            ExchangeWords(drinkNpc.Node);
        if (++attackCount >= Blows)
        {
            Node.Play("walking");
            drinkNpc.LeaveWithThePoliceman();
            bMove = true;
        }
        PlaySound(SoundsType.Punch);
    }

    protected override void OnEnable()
    {
        Node.Position = initPos.Position;
        Node.Play("walking");
        attackCount = 0;
        bMove = true;
    }

    protected override void OnFrame()
    {
        if (bMove)
            Node.Shift(-Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != DrinkManController.NodeName)
            return;
        bMove = false;
        drinkNpc = other.Get<DrinkManController>();
        Node.Play("attack");
        other.Node.FaceRight();
        other.Node.Play("cower");
    }

    void ExchangeWords(Node drunkard)
    {
        var exchange = Random.Range(0, DrinkManController.Lines);
        UI.setDialogue(Node, Texts.DrunkManConversation_Police(exchange), BubbleHeight, 0.5f);
        UI.setDialogue(drunkard, Texts.DrunkManConversation_3(exchange), DrinkManController.BubbleHeight, 0.5f);
        nextWordsAt = Clock.Time + 0.6;
    }
}
