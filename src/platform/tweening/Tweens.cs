namespace Vesk.Platform;

/// <summary>The running tweens of one game. Where two write the same value, the younger has the last word.</summary>
public sealed class Tweens
{
    readonly List<Tween> running = [];

    public void Kill(Node target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => running.Add(tween);

    internal void Remove(Tween tween) => running.Remove(tween);

    /// <param name="kept">While play is paused, the objects whose tweens go on.</param>
    internal void Step(float seconds, Func<Node, bool>? kept = null)
    {
        // Tweens made by a completion wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (kept is not null && !kept(tween.Target))
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                tween.Target.Scene.Engine.Log.Error(tween.Target, error);
            }
        }
        running.RemoveAll(tween => !tween.IsAlive);
    }
}

public sealed partial class Engine
{
    public Tweens Tweens { get; } = new();
}
