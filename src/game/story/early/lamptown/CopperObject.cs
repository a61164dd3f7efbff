namespace Vesk.Game;

/// <summary>
/// The copper wire, which can be picked up during the blackout. Give it a disabled graphic, for the flashlight to find. Its object
/// stays on after it is taken, because a retry of the errand asks for it again.
/// </summary>
public sealed class CopperObject : ObjectChekcer
{
    bool isShownUnlit;
    bool wasTaken;

    protected override Prompt Prompt => new(ObjectType.get, 75);

    protected override bool IsOffered => !IsTaken;

    bool IsTaken => Quests.CopperWireIndex != 0;

    public override void Click()
    {
        Checkpoints.GetCopper();
        Get<Graphic>().Enabled = false;
        Withdraw();
        Effects.SetCompleteGameUI(ObjectName.Copper);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isShownUnlit = Get<Graphic>().Enabled;
    }

    protected override void OnPhysicsStep()
    {
        Area.Enabled = !IsTaken && Quests.strEnableCopperwire == QuestState.Active;
        if (IsTaken != wasTaken)
            Get<Graphic>().Enabled = !IsTaken && isShownUnlit;
        wasTaken = IsTaken;
    }
}
