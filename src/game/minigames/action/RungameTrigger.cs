namespace Vesk.Game;

/// <summary>An obstacle of the dream run, with a trigger collider. Nothing in a dream can hurt.</summary>
public sealed class RungameTrigger : StoryScript
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            Engine.Log.Write("죽음");
    }
}
