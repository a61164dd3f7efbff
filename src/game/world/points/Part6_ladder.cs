namespace Vesk.Game;

/// <summary>The emergency ladder of chapter 6. On the second route, stepping onto it starts the companions' scene.</summary>
public sealed class Part6_ladder : SKY_Ladder
{
    public Part6_2Hardware? hardware;
    public bool isPart6_2;

    public override void Click()
    {
        base.Click();
        if (!isPart6_2)
            return;
        Game.SetRouteTwoCount(17);
        hardware!.StartLadderEvent();
    }
}
