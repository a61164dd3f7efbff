namespace Vesk.Game;

// Where the doors, zones and arrivals of route 2 hand over to Hadley.
public partial class UIManager
{
    /// <summary>The shots that greet route 2 in the first hallway. It starts switched off, and so do its two children.</summary>
    public required Node HallwayEffect;

    /// <summary>The residences: Aubel has got here first. The conversation must bring the camera back.</summary>
    public IEnumerable<Wait> Part6_2StartRoutine()
    {
        Player.SetForceIdle();
        Game.SetCameraTarget(HeadMaster_Part6_2, 2);
        yield return Wait.Seconds(2);
        Part6_2Hardware.StartOwnConversation();
        Status = GameStatus.NOTING;
    }

    public IEnumerable<Wait> Part6_2SewerStartRoutine() => HadleySpeaksFirst();

    public IEnumerable<Wait> Part6_2LadderEvent() => HadleySpeaksFirst();

    public IEnumerable<Wait> Part6_2LadderEvent_Night() => HadleySpeaksFirst();

    /// <summary>Two shots greet them: the children "Effect_1" and "Effect_2" of the hallway's effect.</summary>
    public IEnumerable<Wait> Part6_2Hallway_1()
    {
        var (first, second) = (HallwayEffect.Child("Effect_1"), HallwayEffect.Child("Effect_2"));
        HallwayEffect.Show();
        Ricochet(first);
        yield return Wait.Seconds(0.5f);
        Ricochet(second);
        yield return Wait.Seconds(1);
        Part6_2Hardware.StartOwnConversation();
        yield return Wait.Seconds(1);
        HallwayEffect.Hide();
        first.Hide();
        second.Hide();

        void Ricochet(Node spark)
        {
            spark.Show();
            Sounds.PlaySoundsFx(SoundsType.gunShot);
            Effects.SetEarthQuake(0.4f);
        }
    }

    /// <summary>Brann catches up.</summary>
    public IEnumerable<Wait> Part6_2Hallway_2()
    {
        Part6_2LamptownManager.Show();
        Part6_2LamptownManager.StopWalking();
        Game.SetCameraTarget(Part6_2LamptownManager, 1.5f);
        yield return Wait.Seconds(2);
        Part6_2LamptownManager.SetFollowing(true);
        yield return Wait.Seconds(4);
        Part6_2Hardware.StartOwnConversation();
    }

    /// <summary>Sable, with the state "gunInit", steps out behind them at the wheelhouse door.</summary>
    public void StartVillianEvent6_2()
    {
        Status = GameStatus.DO_FORCE;
        Sounds.ChangeBGM(BGMType.VillianCombatBGM);
        Part6_2Enmey.Show();
        Game.SetCameraTarget(Part6_2Enmey, 1);
        Part6_2Enmey.Play("gunInit");
        Game.Player.FaceLeft();
        Part6_2Hardware.Get<Part6_2Hardware>().TurnAndStand();
        After(1, () =>
        {
            Part6_2Hardware.StartOwnConversation();
            Part6_2Hardware.SetTalkable(false);
        });
    }

    /// <summary>The door man's own conversation must free the player.</summary>
    public IEnumerable<Wait> EventRoutine_GateKeeper_6_2()
    {
        Part6_2LamptownManager.Play("gun");
        Game.SetCameraTarget(Part6_2SteelDoorMan, 1);
        yield return Wait.Seconds(1);
        Part6_2SteelDoorMan.StartOwnConversation();
        Data.isBindGateKeeper = true;
        Game.SaveNormalData();
    }

    /// <summary>The zone of the last hallway.</summary>
    public void StartPart6_2Event() => SoundTheCharge(Part6_2Hardware);

    IEnumerable<Wait> HadleySpeaksFirst()
    {
        Part6_2Hardware.StartOwnConversation();
        yield return Wait.Seconds(1);
        Status = GameStatus.NOTING;
    }
}
