namespace Vesk.Game;

// One press, one thing: after a conversation ends or a panel closes, the buttons that float over the world come back only once
// the keys and the pointer have rested for a moment. A player pressing on past the last line does not start the same talk again.
public sealed partial class UIManager
{
    const float BreathSeconds = 0.5f;

    double breathEnds = double.MinValue;
    bool wasPointerDown;

    /// <summary>True in the moment after something closed, while the floating buttons wait for the player to stop pressing.</summary>
    public bool IsCatchingBreath => Clock.Time < breathEnds;

    internal void CatchBreath() => breathEnds = Clock.Time + BreathSeconds;

    void CatchBreath(string conversation) => CatchBreath();

    /// <summary>Called every frame: a press while the buttons wait makes them wait on.</summary>
    void KeepBreath()
    {
        var input = Engine.Input;
        var isPressing = input.Pressed.HasAny(Key.E, Key.Space, Key.Enter) || (input.PointerDown && !wasPointerDown);
        wasPointerDown = input.PointerDown;
        if (isPressing && IsCatchingBreath)
            CatchBreath();
    }
}
