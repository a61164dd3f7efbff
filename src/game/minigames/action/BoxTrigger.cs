namespace Vesk.Game;

/// <summary>A stretch of the sorting belt, with a trigger collider. It reports a box with its kind, which is the box's name.</summary>
public sealed class BoxTrigger : Component
{
    public delegate void OnEnter(int name, Node selectObject);

    public delegate void OnExit(int name, Node selectObject);

    public delegate void OnFail();

    /// <summary>This is the end of the belt, and not the sorting zone.</summary>
    public bool isExit;

    public event OnEnter? OnEnterEvent;

    public event OnExit? OnExitEnvent;

    public event OnFail? OnFailEvent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isExit)
            OnFailEvent?.Invoke();
        else
            OnEnterEvent?.Invoke(int.Parse(other.Node.Name), other.Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isExit)
            OnExitEnvent?.Invoke(int.Parse(other.Node.Name), other.Node);
    }
}
