namespace Vesk.Platform;

/// <summary>
/// A loop that belongs to a place. It fades in while the camera is in the room that its object is under, and out on leaving.
/// <code>RoomSound: { sound: rain, volume: 0.8 }</code>
/// </summary>
public sealed class RoomSound : AudioSource
{
    const float FadeSeconds = 0.8f;

    /// <summary>How far to either side of the object it carries; 0 fills the room.</summary>
    public float reach;

    Room? room;
    float presence;

    internal override float Loudness => Engine.Audio.RoomsAreMuted ? 0 : base.Loudness * presence;

    protected internal override void OnBound(Binder binder)
    {
        base.OnBound(binder);
        loop = true;
        for (var node = Node; node is not null && room is null; node = node.Parent)
            room = node.TryGet<Room>();
        if (room is null)
            binder.Fault("a RoomSound belongs on or under an object with a Room");
    }

    protected internal override void OnEnable() => presence = 0;

    protected internal override void OnFrame()
    {
        presence = Maths.MoveTowards(presence, Nearness(), Clock.Delta / FadeSeconds);
        if (presence > 0 && !IsPlaying)
            Play();
        else if (presence == 0 && IsPlaying)
            Stop();
    }

    float Nearness()
    {
        if (Scene.System<Stage>().MainCamera?.Node.Position is not { } listener || !room!.WorldBounds.Contains(listener))
            return 0;
        return reach == 0 ? 1 : Maths.Clamp01(1 - Math.Abs(listener.X - Node.Position.X) / reach);
    }
}
