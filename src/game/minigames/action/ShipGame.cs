namespace Vesk.Game;

/// <summary>The escape by submarine: 38 seconds of missiles, each announced by a marker. Three hits sink her.</summary>
public sealed class ShipGame : Minigame
{
    const int HitsToSink = 3;
    const int PoolSize = 10;
    const float WarningSeconds = 2;
    const float Above = 1.5f;
    const float Level = 0;
    const float Below = -1.5f;

    /// <summary>How near the submarine's centre may come to the edge of the view.</summary>
    const float ViewMargin = 1;

    static readonly Vector2 StartPlace = new(-4.85f, 0.45f);

    /// <summary>The quiet before each salvo, and the heights it is aimed at, measured from the submarine.</summary>
    static readonly (float Lull, float[] Heights)[] Barrage =
    [
        (5, [Below]),
        (5, [Above]),
        (5, [Level]),
        (5, [Level, Below]),
        (5, [Above]),
        (1, [Level]),
        (1, [Below]),
        (5, [Level]),
        (1, [Above, Below]),
    ];

    public delegate void CompleteGame(bool flag);

    /// <summary>The submarine: tagged "player", with a collider and a kinematic body.</summary>
    public required Node ShipObject;

    public required Joystick variableJoystick;

    /// <summary>Hundredths of a unit in each physics step, at full tilt.</summary>
    public float speed = 6;

    /// <summary>Steering is live; the opener sets it.</summary>
    public bool isStart;

    /// <summary>The marker that is copied. Its missile sets out from its child "StartPoint", which should lie out of view.</summary>
    public required Node Warning;

    /// <summary>The missile that is copied; it has a <see cref="MissileObject"/>.</summary>
    public required Node Missile;

    /// <summary>Three marks, one shown for each hit.</summary>
    public required List<Node> LifeList;

    NodePool warnings = null!;
    NodePool missiles = null!;

    public event CompleteGame? CompleteGameEventHandler;

    public IReadOnlyList<Node> WarningList => warnings.Items;
    public IReadOnlyList<Node> MissileList => missiles.Items;

    /// <summary>Hits taken.</summary>
    public int LifeCount { get; private set; }

    bool IsOver => IsSolved || LifeCount == HitsToSink;

    /// <summary>The next hit sinks her.</summary>
    public bool IsSinking => !IsSolved && LifeCount >= HitsToSink - 1;

    public void SetMissile() => Run(MissleRoutine());

    public void MakeMissile(float time, Vector2 Pos) => Run(Launch(time, Pos));

    /// <summary>The conversation after the barrage ends with this.</summary>
    public void EnsConvarsation() => After(1f, () => CompleteGameEventHandler?.Invoke(true));

    protected override void OnCreate()
    {
        warnings = NodePool.Of(Warning, PoolSize);
        missiles = NodePool.Of(Missile, PoolSize);
        foreach (var missile in MissileList)
            missile.Get<MissileObject>().HitEventHandler += ShipGame_HitEventHandler;
    }

    protected override void OnOpened()
    {
        ShipObject.LocalPosition = StartPlace;
        LifeCount = 0;
        LifeList.SetAllOn(false);
        Missile.Get<MissileObject>().ClearExplosions();
        CeaseFire();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart || IsOver)
            return;

        // While the camera is still on its way she is outside the view, and must not be dragged into it.
        var here = ShipObject.Position;
        var view = Engine.Camera!.WorldRect.Grown(-ViewMargin);
        var wanted = here + variableJoystick.Tilt * speed / 100;
        ShipObject.Position = Vector2.Clamp(wanted, Vector2.Min(view.Min, here), Vector2.Max(view.Max, here));
    }

    IEnumerable<Wait> MissleRoutine()
    {
        foreach (var (lull, heights) in Barrage)
        {
            yield return Wait.Seconds(lull);
            foreach (var height in heights)
                MakeMissile(WarningSeconds, ShipObject.Position + new Vector2(0, height));
        }
        yield return Wait.Seconds(5f);
        Solve();
        CeaseFire();
        UI.SetScensChangeSubMarinEnding(SceneTextType.submarinEnding);
    }

    IEnumerable<Wait> Launch(float delay, Vector2 aim)
    {
        var marker = warnings.ShowAt(aim);
        var start = marker.Child("StartPoint").Position;
        PlaySound(SoundsType.MissleReady);
        yield return Wait.Seconds(delay);
        marker.Hide();
        var missile = missiles.ShowAt(start);
        PlaySound(SoundsType.Missile);
        yield return Wait.Seconds(delay * 5);
        missile.Hide();
    }

    void ShipGame_HitEventHandler()
    {
        if (IsOver)
            return;
        PlaySound(SoundsType.MissileExplostion);
        LifeList[LifeCount++].Show();
        if (!IsOver)
            return;
        CeaseFire();
        CompleteGameEventHandler?.Invoke(false);
    }

    void CeaseFire()
    {
        StopRoutines();
        warnings.Recall();
        missiles.Recall();
    }
}
