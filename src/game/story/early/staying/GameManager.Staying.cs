namespace Vesk.Game;

public partial class GameManager
{
    /// <summary>Brann stops the player in the hall. His offer must end with <see cref="SelectEventEnd"/>.</summary>
    public void StartSelectConverstaion()
    {
        gameStatus = GameStatus.CONVERSATION;
        playerController.SetForceIdle();
        Sounds.PlaySoundsFx(SoundsType.Suprise);
        SetCameraTarget(LampTownMamanger_Factory, 1f);
        lamptown_trigger.Start(LampTownMamanger_Factory);
    }

    public void SelectEventEnd() => Run(SendBrannToTheRestRoom());

    /// <summary>
    /// Brann and Hadley come in on Pim's body. Both start switched off, as followers of the player, left of him and beyond their
    /// margins. The conversation that starts when Brann arrives leads to <see cref="Part5_2Start"/>.
    /// </summary>
    public void StartPart4Ending_LamptownManager() => Run(BringInTheUnion());

    public void Part4EndingSetCamera() => SetCameraTarget(Part4Ending_HardwareStore, 1f);

    /// <summary>Chapter 5 with Pim.</summary>
    public void Part5_1Start() => Checkpoints.StartPart5_1WithFarmFriend(true);

    /// <summary>Chapter 5 with the union.</summary>
    public void Part5_2Start() => Checkpoints.StartPart5_1WithLampTownManager(true);

    IEnumerable<Wait> SendBrannToTheRestRoom()
    {
        const float HallExit = 1;
        var brann = LampTownMamanger_Factory.Get<LamptownManager_FactoryEvent>();
        gameStatus = GameStatus.NOTING;
        SetPlayerCamera(0.5f);
        brann.SetWalk();
        Checkpoints.StartSelectMember(false);
        yield return brann.Node.MoveXTo(HallExit, 8f).Linear().Done;
        brann.SetIdleInit();
        yield return brann.Node.FadeOut().Linear().Done;
        brann.SetPos();
        brann.Node.MakeOpaque();
    }

    IEnumerable<Wait> BringInTheUnion()
    {
        var (brann, hadley) = (Part4Ending_LamptownManager, Part4Ending_HardwareStore);
        gameStatus = GameStatus.DO_FORCE;
        SetCameraTarget(brann, 1.5f);
        Enter(brann, delay: 1f);
        Enter(hadley, delay: 2.5f);
        brann.Get<FollowObject>().WhenArrived(() =>
        {
            Part4_LamptownManagerConversation.Start(brann);
            Player.FaceLeft();
            UI.SetBottomRect(true);
        });
        yield return Wait.Seconds(3f);
        brann.SetFollowing(true);
        hadley.SetFollowing(true);

        static void Enter(Node man, float delay)
        {
            man.Get<Graphic>().Alpha = 0;
            man.Show();
            man.FadeIn().Linear().Delay(delay);
        }
    }
}
