namespace Vesk.Game;

/// <summary>A component that directs cut-scenes.</summary>
public abstract class StoryScript : GameComponent
{
    /// <summary>The player's object, to be staged like any other character.</summary>
    protected Node Renn => Game.Player;

    /// <summary>Whether the player is climbing with the union rather than with the chapel.</summary>
    protected bool IsRouteTwo => Data.isChoiceMember == 2;

    /// <summary>Reads and clears a flag that a conversation set, so that its scene plays once.</summary>
    protected static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    protected static bool IsPlayer(Collider other) => other.Node.Tag == "player";

    protected void LookAt(Node target, float seconds) => Game.SetCameraTarget(target, seconds);

    protected void LookAtPlayer(float seconds) => Game.SetPlayerCamera(seconds);

    protected void PlaySound(SoundsType sound) => Sounds.PlaySoundsFx(sound);

    /// <summary>Shakes the picture.</summary>
    protected void Jolt(float seconds) => Effects.SetEarthQuake(seconds);

    protected void Draw(Node gunman, string state)
    {
        gunman.Play(state);
        PlaySound(SoundsType.gunInit);
    }

    protected void PlayerFires()
    {
        Player.ShootGun();
        PlaySound(SoundsType.gunShot);
    }

    /// <summary>Someone is hit.</summary>
    protected void Fell(Node victim, string state = "dead", float jolt = 0.2f)
    {
        victim.Play(state);
        Jolt(jolt);
    }

    protected void TakeControl() => Status = GameStatus.DO_FORCE;

    protected void ReleaseControl() => Status = GameStatus.NOTING;

    /// <summary>Glides the camera back to the player and frees him when it gets there.</summary>
    protected void ReturnToPlayer(float seconds)
    {
        LookAtPlayer(seconds);
        After(seconds, ReleaseControl);
    }

    protected void AnnounceQuest() => UI.ShowAlert(Texts.setAlert(ObjectName.quest));
}
