/*
 * Offers fruit for picking except while isPlayWagon is set; RegrowingPlant handles the panel and
 * the growing back.
 */
namespace Vesk.Game;

/// <summary>The fruit on an orchard tree.</summary>
public sealed class FruitObjectController : RegrowingPlant
{
    protected override Prompt Prompt => new(ObjectType.fruit, 75);
    protected override bool IsOffered => !Player.isPlayWagon;
    protected override Node Panel => UI.FruitGamePanel;
    protected override int GrowingSeconds => Random.Range(10, 15);
}
