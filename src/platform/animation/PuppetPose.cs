namespace Vesk.Platform;

/// <summary>
/// Everything a clip can move on a puppet. Lengths are pixels, x forward and y up. Angles are degrees: a limb swings
/// forward, the body, back and head tip forward, and a toe or a prop points up.
/// </summary>
sealed class PuppetPose
{
    public readonly Side Front = new() { Arm = -4, Forearm = 12, FootX = -4 };
    public readonly Side Back = new() { Arm = 7, Forearm = 14, FootX = 4 };

    public float BodyX, BodyY, BodyAngle;
    public float HipsX, HipsY, Torso, Head;
    public float Eyes = 1, Brows, Mouth;
    public float Breath = 1, Shadow = 1;
    public float PropAngle, Flash;
    public bool IsTied;

    /// <summary>"own" leaves the person whatever they carry; "none" empties the hand.</summary>
    public string Prop = "own";

    /// <summary>The ground speed the clip was drawn for, in units a second; 0 for one that goes nowhere.</summary>
    public float Stride;

    public Channel? FindChannel(string name) => name switch
    {
        "body.x" => Channel.Number(() => BodyX, value => BodyX = value),
        "body.y" => Channel.Number(() => BodyY, value => BodyY = value),
        "body.angle" => Channel.Number(() => BodyAngle, value => BodyAngle = value),
        "hips.x" => Channel.Number(() => HipsX, value => HipsX = value),
        "hips.y" => Channel.Number(() => HipsY, value => HipsY = value),
        "torso.angle" => Channel.Number(() => Torso, value => Torso = value),
        "head.angle" => Channel.Number(() => Head, value => Head = value),
        "eyes" => Channel.Number(() => Eyes, value => Eyes = value),
        "brows" => Channel.Number(() => Brows, value => Brows = value),
        "mouth" => Channel.Number(() => Mouth, value => Mouth = value),
        "breath" => Channel.Number(() => Breath, value => Breath = value),
        "shadow" => Channel.Number(() => Shadow, value => Shadow = value),
        "stride" => Channel.Number(() => Stride, value => Stride = value),
        "flash" => Channel.Number(() => Flash, value => Flash = value),
        "tied" => Channel.Switch(() => IsTied, value => IsTied = value),
        "prop.angle" => Channel.Number(() => PropAngle, value => PropAngle = value),
        "prop" => Channel.Word(() => Prop, value => Prop = value, allowed: ["own", "none", .. PuppetProp.All.Select(prop => prop.Name)]),
        _ when name.Contains("Front.") => Front.FindChannel(name.Replace("Front.", ".")),
        _ when name.Contains("Back.") => Back.FindChannel(name.Replace("Back.", ".")),
        _ => null,
    };

    /// <summary>One arm and leg. The arm is measured from straight down, whatever the back does; the knee finds its place.</summary>
    public sealed class Side
    {
        public float Arm, Forearm, FootX, FootY, FootAngle;

        public Channel? FindChannel(string name) => name switch
        {
            "arm.angle" => Channel.Number(() => Arm, value => Arm = value),
            "forearm.angle" => Channel.Number(() => Forearm, value => Forearm = value),
            "foot.x" => Channel.Number(() => FootX, value => FootX = value),
            "foot.y" => Channel.Number(() => FootY, value => FootY = value),
            "foot.angle" => Channel.Number(() => FootAngle, value => FootAngle = value),
            _ => null,
        };
    }
}
