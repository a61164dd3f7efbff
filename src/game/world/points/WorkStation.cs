namespace Vesk.Game;

/// <summary>A factory machine that is marked by an arrow, and can be worked at, only while its quest is active.</summary>
public abstract class WorkStation : ObjectChekcer
{
    public required Node GamePanel;
    public required Node Arrow;

    protected abstract string Quest { get; }

    protected override Prompt Prompt => new(ObjectType.door);
    protected override Node? Opens => GamePanel;

    public override void Click()
    {
        GamePanel.Show();
        Game.SetPlayerWork(true);
    }

    protected override void OnPhysicsStep()
    {
        var wanted = Quest == QuestState.Active;
        Arrow.SetOn(wanted);
        Area.Enabled = wanted;
    }
}

/// <summary>The engineer's terminal.</summary>
public sealed class ComputerTrigger : WorkStation
{
    protected override string Quest => Quests.EngineerComputerQuest;

    public override void Click()
    {
        base.Click();
        Effects.Start_Matrix(true);
    }
}

/// <summary>The machine room's sorting belt.</summary>
public sealed class MachineTriiger : WorkStation
{
    protected override string Quest => Quests.FactoryManagerQuest;
}
