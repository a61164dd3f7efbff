namespace Vesk.Game;

public partial class GameManager
{
    const int RouteOneFlashback = 708;
    const int RouteTwoFlashback = 906;
    const int FirstOfRouteTwo = 900;

    /// <summary>Whether the night on the ship is being remembered in chapter 5, rather than lived.</summary>
    public bool IsShipFlashback => GameIndex is RouteOneFlashback or RouteTwoFlashback;

    /// <summary>The player falls off the cliff, and starts it again.</summary>
    public void SetCliffDie()
    {
        Player.Get<Collider>().Enabled = false;
        After(1f, () =>
        {
            if (GameIndex < FirstOfRouteTwo)
                Checkpoints.StartPart5_1StartCliffQuest(true);
            else
                Checkpoints.StartPart5_2StartCliffQuest(true);
        });
    }

    /// <summary>Renn draws on the pool guard.</summary>
    public void StartGuardKillQuest_Inpool()
    {
        gameStatus = GameStatus.DO_QUEST;
        Player.FaceRight();
        playerController.GunStart_Motion();
        SetPlayerCamera(1.2f);
    }

    /// <summary>Keeps Hadley from following Renn into his flashback.</summary>
    public void StartRememberMemory()
    {
        if (GameIndex == RouteTwoFlashback)
            UI.Part5_2Hardware.SetFollowing(false);
    }

    public void StartLaugh() => Sounds.PlaySoundsFx(SoundsType.Laugh);
}
