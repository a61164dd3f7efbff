namespace Vesk.Game;

/// <summary>The slingshot: the further its handle is drawn back from the rest point, the faster the stone flies the other way.</summary>
public sealed class SlingShot : GameComponent
{
    public const float SpeedPerUnitPulled = 4.5f;

    const float SlackLength = 0.65f;
    const float StoneSeconds = 4;

    /// <summary>The two bands, in the order of their anchors on the fork.</summary>
    public required List<Strand> HandlesLineRenderers;

    public required List<Node> HandleAnchorTrnsforms;
    public required DragHandle DragHandle;

    /// <summary>The point of the pouch that the pull is measured from; usually the handle's own object.</summary>
    public required Node DragTransfrom;

    /// <summary>Where the pouch rests.</summary>
    public required Node ReleasePointTransform;

    public required Node ProjectileSpawnTransform;

    /// <summary>Kept one unit ahead of the rest point, along the aim.</summary>
    public required Node AimerTransform;

    /// <summary>
    /// The stone that is copied: switched off, tagged "Projectile", with a body of mass 1 and a collider at the target's depth.
    /// Its parent must not tilt with the slingshot.
    /// </summary>
    public required Node ProjectilePrefab;

    bool bStartFire;

    public float StartPower => Pull.Length();

    Vector2 Pull => ReleasePointTransform.Position - DragTransfrom.Position;
    Vector2 Aim => Pull == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(Pull);

    public float GetVelocity() => StartPower * SpeedPerUnitPulled;

    /// <summary>Degrees from the x axis; negative when aimed downwards.</summary>
    public float GetAngle() => float.RadiansToDegrees(MathF.Atan2(Aim.Y, Aim.X));

    /// <summary>How far along x a stone of this speed flies before it is back at its starting height.</summary>
    public float GetDistance(float velocity) => velocity * Aim.X * FlightSeconds(velocity);

    /// <summary>Its height at one of several even steps along that way.</summary>
    public float GetHeight(float velocity, int amountPoints, int pointIndex)
    {
        var seconds = FlightSeconds(velocity) * pointIndex / amountPoints;
        return velocity * Aim.Y * seconds + Physics.Gravity.Y * seconds * seconds / 2;
    }

    public void MakeShot()
    {
        Player.setFireShot();
        bStartFire = false;
        var stone = ProjectilePrefab.Clone();
        stone.Position = ProjectileSpawnTransform.Position;
        stone.Show();
        stone.Get<Body>().AddImpulse(Aim * GetVelocity());
        Sounds.PlaySoundsFx(SoundsType.Whoosh);

        // A hit puts the slingshot away, and its routines with it.
        Game.After(StoneSeconds, stone.Destroy);
    }

    protected override void OnCreate() => DragHandle.OnDragHandleReleaseEvent += MakeShot;

    protected override void OnEnable() => bStartFire = false;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < HandlesLineRenderers.Count; i++)
            Stretch(HandlesLineRenderers[i], HandleAnchorTrnsforms[i].Position);
        AimerTransform.Position = ReleasePointTransform.Position + Aim;
        if (StartPower <= 1 || bStartFire)
            return;
        bStartFire = true;
        Player.setFire();
    }

    float FlightSeconds(float velocity) => -2 * velocity * Aim.Y / Physics.Gravity.Y;

    /// <summary>The longer a band is drawn, the thinner it gets.</summary>
    void Stretch(Strand band, Vector2 anchor)
    {
        var length = Math.Max(Vector2.Distance(DragTransfrom.Position, anchor), SlackLength);
        (band.start, band.end) = (band.Node.ToLocalPoint(anchor), band.Node.ToLocalPoint(DragHandle.Node.Position));
        (band.startWidth, band.endWidth) = (0.15f / length, 0.05f / length);
    }
}
