/*
 * Counts a fruit once TappingChore's bar is full: in fruitCount whatever the quest state, but in
 * the dialogue store only while the farmer's quest is active.
 */
namespace Vesk.Game;

/// <summary>The panel for picking fruit in the orchard.</summary>
public sealed class FuritQuestGame : TappingChore
{
    protected override GameManager.EffectType Effect => GameManager.EffectType.fruit;
    protected override ObjectName Prize => ObjectName.fruit;

    protected override void Count()
    {
        Quests.fruitCount++;
        Checkpoints.CheckDialogueData();
        if (Quests.fullTimeFamerQuest == QuestState.Active)
            Dialogue.Store.Set("fullTimeFamerQuestItme_1", ++Game.HarvestFruitCount);
    }
}
