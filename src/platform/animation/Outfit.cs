namespace Vesk.Platform;

/// <summary>Dresses someone in another look for as long as this object is on, as a chapter does the player.</summary>
public sealed class Outfit : Component
{
    public required Puppet wearer;
    public required PuppetLook look;

    /// <summary>The animation states it is worn in; all of them if none is named.</summary>
    public List<string> states = [];

    PuppetLook? ownClothes;

    protected internal override void OnLateFrame() => Wear(states.Count == 0 || states.Contains(wearer.Get<Animator>().State));

    protected internal override void OnDisable() => Wear(false);

    void Wear(bool on)
    {
        if (on && ownClothes is null)
            (ownClothes, wearer.look) = (wearer.look, look);
        else if (!on && ownClothes is not null)
            (wearer.look, ownClothes) = (ownClothes, null);
    }
}
