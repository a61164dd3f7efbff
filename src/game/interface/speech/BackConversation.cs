namespace Vesk.Game;

/// <summary>Makes its object's button step the conversation back one line.</summary>
public sealed class BackConversation : GameComponent
{
    public void Click() => Dialogue.StepBack();

    protected override void OnStart() => Get<Button>().Clicked += Click;
}
