/*
 * Drives the filters of the main camera for the rest of the game. The short methods set a filter's
 * Enabled flag or call its Play, while the bullet, lightning, scope and falling code effects are
 * iterators handed to Run that yield Waits between steps. StepFade is the ramp shared by the
 * falling code and the lowering of the scope. Apart from isRain, the state lives in the filters
 * themselves, so two effects that use the same filter write over each other.
 */
namespace Vesk.Game;

/// <summary>Sits on the main camera. The game asks it for screen effects, and announces items and tasks through it.</summary>
public sealed partial class CameraEffectController : GameComponent
{
    /// <summary>
    /// Step counts times this pause give the fade lengths: 100 scope steps take about 1 second, 25
    /// code steps about a quarter of one.
    /// </summary>
    const float StepSeconds = 0.01f;
    const int ScopeSteps = 100;
    const int CodeSteps = 25;
    const float CodeStrength = 0.3f;

    static readonly Color Blood = new(0.7f, 0, 0);

    public bool isRain { get; private set; }

    public Filter _Matrix => Filters.FallingCode;

    /// <summary>The falling code is printed in the player's own letters, with the figures of the ship's tallies.</summary>
    public LocalText codeLetters = new(
        "ABCDEFGHJKLMNPRSTUVWXYZ0123456789",
        "가나다라마바사아자차카타파하거너더러머버서어저0123456789",
        "アイウエオカキクケコサシスセソタチツテトナニヌネ0123456789");
    public Filter wideScreenH => Filters.WideScreen;

    CameraFilters Filters => field ??= Get<Camera>().Filters;

    /// <summary>
    /// Rain shares TiltShift with SetShift, so whichever of the two is called last decides whether
    /// the tilt is on.
    /// </summary>
    public void SetRain(bool flag) => isRain = Filters.Rain.Enabled = Filters.TiltShift.Enabled = flag;

    public void SetShift(bool flag) => Filters.TiltShift.Enabled = flag;

    public void SetEarthQuake(bool flag) => Filters.Earthquake.Enabled = flag;

    public void SetEarthQuake(float time) => SwitchOnFor(Filters.Earthquake, time);

    public void SetGrayScale(bool flag) => Filters.GreyScale.Enabled = flag;

    public void SetGlitch(bool flag) => Filters.Glitch.Enabled = flag;

    public void SetGlitch(float time) => Filters.GlitchTear.Play(time);

    public void MangaFlash(float time) => Filters.SpeedLines.Play(time);

    public void SetFadeOut(float time) => Filters.FadeOutAndIn.Play(time);

    public void SetFade() => Filters.FadeOut(2f);

    public void Drunk(float time) => SwitchOnFor(Filters.Drunk, time);

    /// <summary>
    /// No timer is started here; within this class the filter goes off again only when a
    /// Drunk(time) runs out.
    /// </summary>
    public void Drink() => Filters.Drunk.Enabled = true;

    public void Zoom(float x, float y, float time) => Filters.ZoomPulse(new Vector2(x, y), time);

    public void Zoom(float x, float y, float time, float dist) => Filters.ZoomPulse(new Vector2(x, y), time, dist);

    public void ShipHit()
    {
        Filters.Shake.Play(0.7f);
        Filters.HitFlash.Play(2f);
        MangaFlash(1f);
    }

    /// <summary>
    /// False does nothing: the parts of the hit are played for set lengths, so there is nothing to
    /// switch off.
    /// </summary>
    public void BulletHit(bool flag)
    {
        if (flag)
            Run(TakeABullet());
    }

    public void LightEffect() => Run(Lightning());

    public void SetSniperValue(float posx, float posy) => (Filters.Scope.PosX, Filters.Scope.PosY) = (posx, posy);

    public void SetSniper() => Run(RaiseTheScope());

    public void UnSetSniper() => Run(LowerTheScope());

    public void Start_Matrix(bool flag)
    {
        Filters.GlitchBlocks.Play(1.5f);
        Run(flag ? StartFallingCode() : EndFallingCode());
    }

    /// <summary>
    /// Counting from 1 to steps means start itself is not written and the last step lands on end.
    /// From 0 to 0.3 in 25 steps, the first value is 0.012.
    /// </summary>
    static IEnumerable<Wait> StepFade(Filter filter, float start, float end, int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            // Without the cast the division would be in whole numbers, giving 0 until the last
            // step.
            filter.Fade = float.Lerp(start, end, (float)step / steps);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void SwitchOnFor(Filter filter, float seconds)
    {
        filter.Enabled = true;
        After(seconds, () => filter.Enabled = false);
    }

    IEnumerable<Wait> TakeABullet()
    {
        yield return Wait.Seconds(StepSeconds);
        Filters.BulletHole.Play(2f, at: new Vector2(0.65f, 0.7f));
        yield return Wait.Seconds(StepSeconds);
        Filters.BloodSplash.Play(2f, color: Blood);
        yield return Wait.Seconds(StepSeconds);
        Filters.Shake.Play(0.7f);
        yield return Wait.Seconds(StepSeconds);
        Filters.HitFlash.Play(2f);
        yield return Wait.Seconds(StepSeconds);
        MangaFlash(1f);
    }

    /// <summary>
    /// The wait comes before each flash, so the three fall about 0.1, 0.2 and 0.3 seconds after the
    /// shake starts.
    /// </summary>
    IEnumerable<Wait> Lightning()
    {
        Filters.Shake.Play(1f);
        for (var flash = 0; flash < 3; flash++)
        {
            yield return Wait.Seconds(0.1f);
            Filters.WhiteFlash.Play(0.1f);
        }
    }

    IEnumerable<Wait> RaiseTheScope()
    {
        var scope = Filters.Scope;
        (scope.Enabled, scope.Size, scope.Fade) = (true, 0, 0);
        // The counter is a float so that step / ScopeSteps keeps its fraction: step 50 gives size
        // 0.09 and fade 0.5.
        for (var step = 1f; step <= ScopeSteps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            (scope.Size, scope.Fade) = (0.18f * step / ScopeSteps, step / ScopeSteps);
        }
    }

    IEnumerable<Wait> LowerTheScope()
    {
        // Starting from the current fade keeps a half-raised scope from jumping to full before it
        // goes.
        yield return Wait.For(StepFade(Filters.Scope, Filters.Scope.Fade, 0, ScopeSteps));
        Filters.Scope.Enabled = false;
    }

    IEnumerable<Wait> StartFallingCode()
    {
        Filters.FallingCode.Characters = codeLetters.In(Engine.Language.Current);
        _Matrix.Enabled = true;
        UI.TopObejct.Hide();
        yield return Wait.For(StepFade(_Matrix, 0, CodeStrength, CodeSteps));
    }

    IEnumerable<Wait> EndFallingCode()
    {
        // The top bar comes back only after the code has faded and been disabled.
        yield return Wait.For(StepFade(_Matrix, CodeStrength, 0, CodeSteps));
        _Matrix.Enabled = false;
        UI.TopObejct.Show();
    }
}
