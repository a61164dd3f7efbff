namespace Vesk.Platform;

/// <summary>Makes calls when something with the right tag enters or leaves its object's trigger.</summary>
public sealed class Zone : Component
{
    public string sees = "player";
    public List<Call> onEnter = [];
    public List<Call> onExit = [];

    /// <summary>Answers only the first visit each time it is switched on.</summary>
    public bool once;

    bool spent;

    protected internal override void OnEnable() => spent = false;

    protected internal override void OnTriggerEnter(Collider other)
    {
        if (!spent && other.Node.Tag == sees)
            onEnter.Invoke();
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        if (spent || other.Node.Tag != sees)
            return;
        spent = once;
        onExit.Invoke();
    }
}
