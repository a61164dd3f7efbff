namespace Vesk.Game;

/// <summary>The short launcher: a logo without sound or words.</summary>
public sealed class IntrolController : Launcher
{
    public required Node Logo;

    public void StartLogoInit() => After(0.5f, () => LoadLevel(VeskGame.MainScene));

    protected override void OnStart() => Logo.Show();
}
