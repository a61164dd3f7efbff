namespace Vesk.Platform;

/// <summary>
/// Plays a state machine on an object and its children; content/animation/README.md describes the format. While the object is
/// switched off it ignores what it is told, and it comes back in its default state. Disabling only the component freezes it.
/// </summary>
public sealed partial class Animator : Component
{
    public Value? include;
    public Value? @default;
    public Value? fade;
    public Value? parameters;
    public Value? states;
    public Value? transitions;

    /// <summary>Multiplies the pace of every state.</summary>
    public float speed = 1;

    Machine? machine;
    float[] values = [];

    public string State => Current?.Name ?? "";

    public IEnumerable<string> StateNames => machine?.States.Keys ?? Enumerable.Empty<string>();

    /// <summary>The length of the present state's clip, in seconds at speed 1.</summary>
    public float Length => Current?.Length ?? 0;

    /// <summary>Whether the present state's clip has played to its end; a loop never has.</summary>
    public bool IsFinished => Current is { Loops: false } && hasEnded;

    public bool Has(string stateName) => machine?.States.ContainsKey(stateName) == true;

    /// <summary>Changes state, unless that is the state already.</summary>
    public void Play(string stateName)
    {
        if (State != stateName)
            Replay(stateName);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Replay(string stateName)
    {
        if (machine is null)
            return;
        if (!machine.States.TryGetValue(stateName, out var next))
            throw new ArgumentException($"{Node.Path} has no animation state \"{stateName}\".");
        if (IsListening())
            Enter(next, next.Fade);
    }

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Number, value);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Flag, value ? 1 : 0);

    /// <summary>Raises a trigger, which stays raised until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public float GetFloat(string name) => Read(name, ParameterKind.Number);

    public bool GetBool(string name) => Read(name, ParameterKind.Flag) != 0;

    protected internal override void OnBound(Binder binder)
    {
        var built = Machine.From(new MachineScript(Section, binder), binder);
        if (built.States.Count == 0)
            binder.Fault("an Animator needs a state");
        poser = new Poser([.. built.Subjects.Select(subject => Bind(subject, binder)).OfType<Channel>()]);
        calls = [.. built.Calls.Select(call => binder.Read<Call>(call)).OfType<Call>()];
        values = new float[built.Parameters.Length];
        machine = built;
        Reset();
    }

    Value? Section(string name) => (Value?)Members.Find(typeof(Animator), name)!.Get(this);

    Channel? Bind(Subject subject, Binder binder)
    {
        var channel = Channels.Find(Node, subject.Address);
        if (channel is null)
            binder.Faults.Add(subject.Source, $"{Node.Path} has no \"{subject.Address}\" that it can animate");
        channel?.Bind(subject, binder);
        return channel;
    }

    void Set(string name, ParameterKind kind, float value)
    {
        if (IndexOf(name, kind) is { } index && IsListening())
            values[index] = value;
    }

    float Read(string name, ParameterKind kind)
    {
        ResetIfSwitchedOff();
        return IndexOf(name, kind) is { } index ? values[index] : 0;
    }

    /// <summary>Null only for an animator that no scene file made, which has no machine.</summary>
    int? IndexOf(string name, ParameterKind kind) => machine is null
        ? null
        : machine.IndexOf(name, kind) ?? throw new ArgumentException($"{Node.Path} has no animation parameter \"{name}\" ({kind}).");
}
