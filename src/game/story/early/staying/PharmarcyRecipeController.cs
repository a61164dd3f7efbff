namespace Vesk.Game;

/// <summary>
/// The recipe that turns up with the pills: a trigger between the cabinet and the door, which hides itself until then. Its
/// conversation starts when the player walks into it, and ends with <see cref="EndConverstationEvent"/>.
/// </summary>
public sealed class PharmarcyRecipeController : StoryScript
{
    public required DialogueTrigger systemTrigger;

    public void EndConverstationEvent()
    {
        Data.PillRecipe = 1;
        Game.SaveNormalData();
        Effects.SetCompleteGameUI(ObjectName.PillRecepi);
        Node.Hide();
    }

    // The cabinet opens only once, so a game resumed between the pills and the recipe must find it lying there.
    protected override void OnCreate() => Node.SetOn(Data.FactoryPill != 0 && Data.PillRecipe == 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        systemTrigger.Start(Node);
        Player.SetForceIdle();
    }
}
