namespace Vesk.Game;

/// <summary>The owner of the radio. He can be spoken to once the warehouse manager has sent the player on his errand.</summary>
public sealed class NPCBuildingOwner : GameComponent
{
    public bool bRadio;

    public Collider boxCollider => field ??= Get<Collider>();

    public override IEnumerable<Node> OpensAfterTalk => [UI.RadioGame];

    public void EnableRadioEvent() => bRadio = true;

    public void StartRaidoEvent()
    {
        if (bRadio)
            UI.RadioGame.Show();
        bRadio = false;
    }

    protected override void OnPhysicsStep() => boxCollider.Enabled = Quests.strManagerQuset != QuestState.Unassigned;
}
