/*
 * Plays timed shots as routines: StepSize moves the camera's size in even steps for both zooms,
 * and Shooting times the animations and the shake.
 */
namespace Vesk.Game;

/// <summary>Staged shots for filming the game: a slow zoom either way, and a shooting.</summary>
public sealed class VideoMaker : Component
{
    const int ZoomSteps = 500;

    public required CameraRig virtualCamera;
    public required Animator Player;
    public required Node Enmey;
    public required CameraEffectController effect;

    public void Zoom() => Run(StepSize(5, 0));

    public void ZoomOut() => Run(StepSize(0, 5));

    public void Shoot() => Run(Shooting());

    IEnumerable<Wait> StepSize(float start, float end)
    {
        virtualCamera.size = start;
        for (var step = 0; step < ZoomSteps; step++)
        {
            // For Zoom each step is (0 - 5) / 500 = -0.01, and 500 waits of 0.01 s make about five
            // seconds.
            virtualCamera.size += (end - start) / ZoomSteps;
            yield return Wait.Seconds(0.01f);
        }
        // Sets the exact end, since the added steps gather rounding errors.
        virtualCamera.size = end;
    }

    IEnumerable<Wait> Shooting()
    {
        yield return Wait.Seconds(0.2f);
        Player.Play("gun_gun_start");
        yield return Wait.Seconds(0.5f);
        Player.Play("gun_shooting");
        yield return Wait.Seconds(0.2f);
        effect.SetEarthQuake(0.3f);
        Enmey.Get<Animator>().Play("villain_Dead_dead");
    }
}
