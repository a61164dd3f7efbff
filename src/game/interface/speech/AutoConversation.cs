namespace Vesk.Game;

/// <summary>Shows a bystander's line over its area for as long as the player stands in it.</summary>
public sealed class AutoConversation : GameComponent
{
    /// <summary>A bubble with a child "Text". Left out, it is the one that all bystanders share.</summary>
    public Node? ConverstationUI;

    public int ConverstationIndex;

    Node Bubble => ConverstationUI ?? UI.bystanderBubble;
    Text MyText => field ??= Bubble.Child("Text").Get<Text>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "player")
            return;
        MyText.Node.TryGet<TweenPreset>()?.Pause();
        Bubble.Hide();
        Speak();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == "player")
            Speak();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != "player")
            return;
        Bubble.Get<TweenPreset>().PlayBackwards();
        MyText.Node.TryGet<TweenPreset>()?.PlayBackwards();

        // The hub waits, because this area may be switched off with its chapter before the bubble has gone.
        UI.After(0.75f, HideUnlessTakenOver);
    }

    void Speak()
    {
        Bubble.Show();
        MyText.Value = Texts.GetAutoConversation(ConverstationIndex);
        Bubble.Get<UiTargetManager>().WorldObject = Node;
    }

    void HideUnlessTakenOver()
    {
        if (Bubble.Get<UiTargetManager>().WorldObject == Node)
            Bubble.Hide();
    }
}
