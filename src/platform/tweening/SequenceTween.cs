/*
 * Turns its own progress into a moment and seeks the steps to it in order, less the lengths of
 * those before.
 */
namespace Vesk.Platform;

/// <summary>Tweens played one after another and paused, looped or killed as one.</summary>
sealed class SequenceTween : Tween
{
    readonly Tween[] steps;
    readonly float total;

    public SequenceTween(Tween[] steps) : base(steps[0].Target, steps.Sum(step => step.Length), Platform.Ease.Linear)
    {
        this.steps = steps;
        total = steps.Sum(step => step.Length);
        // Left in the engine's list, a step would also advance by itself.
        foreach (var step in steps)
            step.Target.Scene.Engine.Tweens.Remove(step);
    }

    private protected override void Show(float progress)
    {
        // The huge end moment keeps rounding from leaving the last step unfinished.
        var moment = progress < 1 ? progress * total : float.MaxValue;
        foreach (var step in steps)
        {
            if (moment < 0 || !IsAlive)
                return;
            step.Seek(moment);
            moment -= step.Length;
        }
    }
}
