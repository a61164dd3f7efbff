namespace Vesk.Game;

/// <summary>The logo with its sound and its two lines. The records are not loaded yet, so it goes by two plain keys of the save.</summary>
public sealed class LogoController : Launcher
{
    public required AudioSource audioSource;
    public required Text InfoText, LoadingText;

    /// <summary>In Korean, English and Japanese.</summary>
    public required List<string> InfoTextList, LoadingTextList;

    public void PlayBoomSound() => audioSource.Play();

    public void StartLoading() => LoadLevel(VeskGame.MainScene);

    protected override void OnStart()
    {
        audioSource.mute = !Engine.Saves.Get(SaveKeys.Music, !audioSource.mute);
        var stored = (Language)Engine.Saves.Get(SaveKeys.Language, (int)Localisation.FromCode(Engine.Host.DeviceLanguage));
        var language = Engine.Language.Current = Enum.IsDefined(stored) ? stored : Language.English;
        InfoText.Value = InfoTextList[(int)language];
        LoadingText.Value = LoadingTextList[(int)language];
    }
}
