namespace Vesk.Game;

/// <summary>A clump of weed in the yard.</summary>
public sealed class SeaWeedObject : RegrowingPlant
{
    protected override Prompt Prompt => new(ObjectType.seaWeed, 75);
    protected override Node Panel => UI.SeeWeedsQuestPanel;
    protected override int GrowingSeconds => Random.Range(5, 7);
}
