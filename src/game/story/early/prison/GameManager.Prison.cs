namespace Vesk.Game;

public partial class GameManager
{
    static readonly Vector2 VentShut = new(1.5147f, -0.6053f);
    static readonly Vector2 VentOpen = new(1.535f, -0.768f);

    /// <summary>Renn's first morning in the cell. The conversation "monologue" must release the status.</summary>
    public void StartPart1() => Run(WakeInTheCell());

    public void SetEnableDroneGame() => UI.makeDronePanel.Show();

    /// <summary>Turns the camera to the yard's supervisor; on the first day of work his speech follows.</summary>
    public void SetSeaWorkRoutine() => ChangeCamera(WorkerManager, false);

    /// <summary>The lever game is won. Closing this pop-up starts <see cref="startLeverEvent"/>.</summary>
    public void LeverEvent() => cameraEffectController.SetCompleteGameUI(ObjectName.Pens);

    /// <summary>The fan, at <see cref="CameraPos1"/>, starts up and shakes the vent cover, at <see cref="CameraPos2"/>, loose.</summary>
    public void startLeverEvent() => Run(DropTheVent());

    IEnumerable<Wait> WakeInTheCell()
    {
        yield return Wait.Seconds(1.5f);
        UI.Part1Effect.Hide();
        yield return Wait.Seconds(0.2f);
        Dialogue.Start("monologue");
    }

    IEnumerable<Wait> DropTheVent()
    {
        gameStatus = GameStatus.DO_FORCE;
        SetCameraTarget(CameraPos1, 1f);
        yield return Wait.Seconds(2f);
        SetCameraZoom(-1);
        yield return Wait.Seconds(1f);

        Sounds.PlaySoundsFx(SoundsType.MACHINE_PART1);
        Checkpoints.Part1CompleteLeverQuest(false);

        // The checkpoint has already dropped the cover, but the player has yet to see it fall.
        UI.VentObject.LocalPosition = VentShut;
        yield return Wait.Seconds(1f);
        SetPlayerCamera(1f);
        yield return Wait.Seconds(1f);
        SetCameraTarget(CameraPos2, 1f);
        yield return Wait.Seconds(1f);

        UI.VentObject.MoveLocalTo(VentOpen, 0.75f).Ease(Ease.OutBounce);
        Sounds.PlaySoundsFx(SoundsType.VENTDOWN);
        SetCameraZoom(1);
        yield return Wait.Seconds(1.5f);
        SetPlayerCamera(1f);
        yield return Wait.Seconds(1f);
        gameStatus = GameStatus.NOTING;
    }
}
