namespace Vesk.Game;

/// <summary>The lamplighter's wall: switches that each feed some lamps, to be combined so that exactly ten burn.</summary>
public sealed class LightOnGameManager : Minigame
{
    const int Capacity = 10;
    const float SecondsPerLamp = 0.15f;

    public required List<SwitchController> switchControllers;

    /// <summary>The glow of each of the ten lamps, in the order they light.</summary>
    public required List<Node> Lights;

    /// <summary>Flashes on an overload.</summary>
    public required Node errerLight;

    Routine? lamps;

    public int LightCount { get; private set; }

    protected override void OnCreate() => switchControllers.ForEach(lever => lever.OnCommitSwitchEventHandler += Commit);

    protected override void OnOpened()
    {
        LightCount = 0;
        Lights.SetAllOn(false);
        errerLight.Hide();
    }

    void Commit(SwitchController flipped, int value)
    {
        if (LightCount + value > Capacity)
        {
            flipped.SetOn();
            Alert(ObjectName.Error);
            errerLight.Show();
            After(1.2f, errerLight.Hide);
            return;
        }

        LightCount += value;
        if (LightCount == Capacity)
            Engine.Log.Write("스위치 성공!!");
        lamps?.Stop();
        lamps = Run(FollowCount());
    }

    IEnumerable<Wait> FollowCount()
    {
        var toLight = Lights.Take(LightCount).Where(lamp => !lamp.IsOn);
        var toPutOut = Lights.Skip(LightCount).Where(lamp => lamp.IsOn).Reverse();
        foreach (var lamp in toLight.Concat(toPutOut))
        {
            lamp.SetOn(!lamp.IsOn);
            yield return Wait.Seconds(SecondsPerLamp);
        }
    }
}
