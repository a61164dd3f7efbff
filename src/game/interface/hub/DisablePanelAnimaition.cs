namespace Vesk.Game;

/// <summary>What a panel's opening and closing clips call, and where scripts hear of them.</summary>
public sealed class DisablePanelAnimaition : Component
{
    /// <summary>Closing hides only <see cref="panel"/>, and not this object.</summary>
    public bool isOnlyPanel;

    public Node? panel;
    public Node? OpenPanel;

    Vector2 restingScale;
    Tween? bounce;

    public delegate void StartAnimationEvent();

    public delegate void EndAnimationEvent();

    public event StartAnimationEvent? StartAnimationEventHandler;

    public event EndAnimationEvent? EndAnimationEventHandler;

    /// <summary>Bounces the panel into place.</summary>
    public void StartEndAnimation()
    {
        // Opened again in mid-bounce, the panel must not take its swollen size for its own.
        if (bounce is not { IsAlive: true })
            restingScale = Node.LocalScale;
        bounce?.Kill();
        Node.LocalScale = restingScale + new Vector2(0.15f);
        bounce = Node.ScaleTo(restingScale, 0.75f).Ease(Ease.OutBack);
        StartAnimationEventHandler?.Invoke();
    }

    public void EndAniamtion()
    {
        if (!isOnlyPanel)
            Node.Hide();
        panel?.Hide();
        EndAnimationEventHandler?.Invoke();
    }

    public void OpenClosePanel() => OpenPanel?.Show();
}
