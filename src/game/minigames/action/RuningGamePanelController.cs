/*
 * Enabling the object starts a coroutine that shows each word of Calls in turn, then hides Count
 * and calls StartGame, which sets the obstacles going.
 */
namespace Vesk.Game;

/// <summary>The countdown that opens the dream run.</summary>
public sealed class RuningGamePanelController : Component
{
    static readonly (string Word, float Hold)[] Calls = [("3", 0.65f), ("2", 0.65f), ("1", 0.65f), ("START", 0.3f)];

    /// <summary>Pops up for each word, which its child "Text" shows.</summary>
    public required Node Count;

    public required RuningGameController gameController;

    Vector2 fullSize;

    /// <summary>
    /// Read before the countdown first sets the scale to zero, so each pop has a size to grow back
    /// to.
    /// </summary>
    protected override void OnCreate() => fullSize = Count.LocalScale;

    protected override void OnEnable() => Run(CountDown());

    protected override void OnDisable() => Count.Hide();

    IEnumerable<Wait> CountDown()
    {
        const float PopSeconds = 0.3f;
        Count.Show();
        foreach (var (word, hold) in Calls)
        {
            Count.Child("Text").Get<Text>().Value = word;
            Count.LocalScale = Vector2.Zero;
            Count.ScaleTo(fullSize, PopSeconds).Ease(Ease.OutBack);
            // The hold follows the pop: a number lasts 0.3 + 0.65 = 0.95 s.
            yield return Wait.Seconds(PopSeconds + hold);
        }
        Count.Hide();
        gameController.StartGame();
    }
}
