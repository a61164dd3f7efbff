namespace Vesk.Game;

/// <summary>A missile of the submarine escape, with a trigger collider.</summary>
public sealed class MissileObject : StoryScript
{
    public delegate void Hit();

    /// <summary>Units a second along its own x axis; negative flies backwards.</summary>
    public float Speed = 5;

    /// <summary>The explosion. It belongs to the submarine, not the missile, and hides itself.</summary>
    public required Node Boom;

    /// <summary>A second one, for a hit while the first still shows.</summary>
    public required Node Boom2;

    public event Hit? HitEventHandler;

    public void ClearExplosions()
    {
        Boom.Hide();
        Boom2.Hide();
    }

    protected override void OnFrame()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Node.Angle));
        Node.Position += new Vector2(cos, sin) * Speed * Clock.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        (Boom.IsOn ? Boom2 : Boom).Show();
        HitEventHandler?.Invoke();
        Node.Hide();
    }
}
