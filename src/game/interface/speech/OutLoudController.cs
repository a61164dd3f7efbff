/*
 * Runs a loop while the component is enabled that waits, shouts a random line in a speech bubble
 * according to Type, and waits again.
 */
namespace Vesk.Game;

/// <summary>Makes a character shout something now and then.</summary>
public sealed class OutLoudController : GameComponent
{
    const float ShoutSeconds = 1.5f;

    public NPCType Type = NPCType.NON;

    /// <summary>What there is to shout about.</summary>
    public enum NPCType { Famrmer, NON, Fire }

    protected override void OnEnable() => Run(KeepShouting());

    /// <summary>
    /// Without this, enabling the component again would add a second loop beside the first.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> KeepShouting()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(3, 15));
            // Type is read each round; NON stays silent but keeps the loop going.
            if (Type == NPCType.Famrmer)
                UI.setDialogue(Node, Texts.GetOutLoudFammer(), 100, ShoutSeconds);
            else if (Type == NPCType.Fire)
                UI.setDialogue(Node, Texts.GetFireEventRandom(), 120, ShoutSeconds);
            yield return Wait.Seconds(Random.Range(1, 6));
        }
    }
}
