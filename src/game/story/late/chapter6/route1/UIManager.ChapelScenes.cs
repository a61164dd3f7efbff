namespace Vesk.Game;

// Where the doors, zones and arrivals of route 1 hand over to Aubel.
public partial class UIManager
{
    /// <summary>The zone of the last hallway.</summary>
    public void StartPart6Event() => SoundTheCharge(Part6_Cult);

    /// <summary>The first try of the wheelhouse door.</summary>
    public void StartSteelRoomEvent()
    {
        Status = GameStatus.DO_FORCE;
        Part6_Cult.Get<Part6Cult>().MoveHardware();
    }

    /// <summary>The second try, with the countdown running.</summary>
    public void SavePlayer() => Part6_Cult.Get<Part6Cult>().isSave = true;

    /// <summary>After nightfall at the fountain, Aubel waits for the player to set off.</summary>
    public void PlayerController_onMoveEventHandler(float moveFactor)
    {
        if (MathF.Abs(moveFactor) <= 0.2f)
            return;
        Player.onMoveEventHandler -= PlayerController_onMoveEventHandler;
        Part6_Cult.SetFollowing(true);
    }

    public IEnumerable<Wait> EventRoutine_GateKeeper()
    {
        yield return Wait.Seconds(2);
        Dialogue.Start("Part6SteelDoorMan", Part6_Cult);
    }

    void SoundTheCharge(Node leader)
    {
        Sounds.ChangeBGM(BGMType.CombatBGM);
        Status = GameStatus.DO_FORCE;
        Player.SetForceIdle();
        leader.StartOwnConversation();
    }
}
