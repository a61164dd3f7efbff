namespace Vesk.Game;

/// <summary>The places where a run can begin, in story order.</summary>
public enum RunStart
{
    Port,
    Prison,
    LampTown,
    SkyTown,
    Factory,
}

public partial class GameManager
{
    /// <summary>
    /// Stores a new run at the first checkpoint. Endings, cards and settings stay, and so do Osk's letter and the brooch.
    /// </summary>
    public void ResetRun()
    {
        LeaveRun();
        PackFor(RunStart.Port);
        roomPosition = RoomPosition.port;
        TestCodeManager.Instance.isResetQuestData = true;
        GameIndex = 0;
        SaveData();
    }

    /// <summary>Lets go of whatever the last chapter was doing, and takes a fresh run record.</summary>
    public void LeaveRun()
    {
        playerController.isFollowAnchor = false;
        FactoryManager.Get<FactoryManagerController>().isStartMove = false;
        gameStatus = GameStatus.NOTING;
        data.DroneBook = 0;
        data.isShootPoolGuard = data.isDeadGateKeeper = data.isBindGateKeeper = false;
        ResetQuestData();
    }

    /// <summary>Leaves the player with the items the story has given him by then, and with no route chosen.</summary>
    public void PackFor(RunStart start)
    {
        if (start <= RunStart.Prison)
            data.spoon = data.stringline = data.Brokenparts = 0;
        data.ChurchPass = data.FarmPass = start > RunStart.LampTown ? 1 : 0;
        data.wateringCan = data.Map = data.Accesscard = start > RunStart.SkyTown ? 1 : 0;
        data.FulltimeFamer = data.FactoryBrooch = data.engineerBrooch = data.SubmarinKey = 0;
        data.sleepingpill = data.Juice = data.slpeepingJuice = data.FactoryPill = data.PillRecipe = data.Drug = 0;
        data.isChoiceMember = data.isEscapeShip = 0;
    }
}
