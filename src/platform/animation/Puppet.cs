namespace Vesk.Platform;

/// <summary>
/// A cut-out person, standing on the node's origin and facing left. An <see cref="Animator"/> on the same node poses it;
/// breathing, blinking, talking and keeping step with the ground it does by itself.
/// </summary>
public sealed partial class Puppet : Graphic, IAnimatable
{
    /// <summary>The animator's parameter that walking clips take their speed from.</summary>
    const string Pace = "pace";

    /// <summary>Below this the person is walking on the spot; above the other, being put somewhere else. Units a second.</summary>
    const float SlowestWalk = 0.08f, FastestRun = 15;

    public required PuppetLook look;

    /// <summary>What the person carries when no clip needs the hand.</summary>
    public PuppetProp? prop;

    /// <summary>The node's scale at which a person of height 1 is 2.2 units tall (on the canvas, 220).</summary>
    public float restScale = 4;

    public bool shadow = true;

    /// <summary>Keeps the mouth moving.</summary>
    public bool talking;

    readonly PuppetPose pose = new();

    Animator? animator;
    DialogueLine? heard;
    float pixel;
    float phase;
    float lastX;
    float groundSpeed;
    float stepLength = 1;
    double talksUntil;

    public Puppet() => layer = Layer.Actors;

    /// <summary>Moves the mouth for as long as a line takes to say.</summary>
    public void Speak(float seconds) => talksUntil = Clock.Time + seconds;

    public Channel? FindChannel(string name) => pose.FindChannel(name);

    protected internal override void OnEnable()
    {
        animator = Node.TryGet<Animator>();
        pixel = Node.Above<Canvas>() is null ? 1 / Picture.PixelsPerUnit : 1;
        lastX = Node.Position.X;
        groundSpeed = 0;

        // Taken from who and where the person is, so that a crowd never breathes in step and no dice are spent on it.
        phase = Maths.Wrap(lastX * 7.31f + look.Name.Length * 1.7f + look.Name[0], 20);
    }

    protected internal override void OnLateFrame()
    {
        if (!ReferenceEquals(heard, Engine.Dialogue.Line))
            Hear(Engine.Dialogue.Line);

        var x = Node.Position.X;
        var unit = MathF.Abs(Node.Scale.Y) / restScale * look.Build.height * pixel * Picture.PixelsPerUnit;
        var speed = MathF.Abs(x - lastX) / (Clock.Delta * unit);
        lastX = x;
        if (speed < FastestRun)
            groundSpeed = float.Lerp(groundSpeed, speed, Maths.Clamp01(Clock.Delta * 12));
        if (pose.Stride > 0)
            KeepStep();
        else
            stepLength = 1;
    }

    void Hear(DialogueLine? line)
    {
        heard = line;
        Speak(line is { SpeakerId: { } speaker } && IsSpeaker(speaker) ? 0.5f + line.Text.In(Language.English).Length * 0.028f : 0);
    }

    /// <summary>The named cast say their own lines. Any other line belongs to whoever the conversation is with.</summary>
    bool IsSpeaker(string speaker) => speaker == look.Build.speaker || (Engine.Dialogue.Actor?.IsWithin(Node) == true
        && PuppetLook.All(Engine.Content, new Faults()).Values.All(other => other.Build.speaker != speaker));

    /// <summary>Shares a change of speed between longer steps and quicker ones, so that a planted foot stays where it is.</summary>
    void KeepStep()
    {
        var haste = groundSpeed < SlowestWalk ? 1 : groundSpeed / pose.Stride;
        stepLength = float.Lerp(stepLength, Math.Clamp(MathF.Sqrt(haste), 0.6f, 1.25f), Maths.Clamp01(Clock.Delta * 12));
        animator?.SetFloat(Pace, Math.Clamp(haste / stepLength, 0.3f, 2.2f));
    }
}
