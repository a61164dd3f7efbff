namespace Vesk.Game;

/// <summary>The key box's lock: a grid of buttons that must all be lit at once. Its reset button calls <see cref="ResetButton"/>.</summary>
public sealed class ButtonGameManger : Minigame
{
    public delegate void OnFind();

    public required List<ButtonGameController> buttonGameControllers;

    public event OnFind? OnFindEventHandler;

    public void ResetButton() => StartRound();

    protected override void OnCreate()
    {
        foreach (var button in buttonGameControllers)
        {
            button.OnFindEventHandler += Judge;
            button.OnSomeDIsableEventHandler += Scramble;
            if (button.DisablebuttonGameControllers.Count == 0)
                button.BecomeTrap(Random.Pick(buttonGameControllers));
        }
    }

    protected override void OnOpened() => buttonGameControllers.ForEach(button => button.EnableAll());

    void Judge()
    {
        if (!buttonGameControllers.TrueForAll(button => button.bFind) || !Solve())
            return;
        Engine.Log.Write("해결!");
        OnFindEventHandler?.Invoke();
    }

    /// <summary>Every other lit button has one chance in three of staying lit.</summary>
    void Scramble(Node trap)
    {
        foreach (var button in buttonGameControllers)
        {
            if (button.bFind && button.Node != trap && Random.Range(0, 3) < 2)
                button.EnableObject();
        }
    }
}
