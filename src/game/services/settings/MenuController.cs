namespace Vesk.Game;

/// <summary>The settings panel: sound, language, the journey map and the maker's pages.</summary>
public sealed class MenuController : RainlessPanel
{
    // The stored settings that hold the addresses of the maker's pages.
    const string SocialPage = "link.social";
    const string WebSite = "link.site";
    const string PhotoPage = "link.photos";

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required Text FXText, BGMText, VersionText;
    public required Image Ko, En, Ja;
    public required Node Journey;
    public required Node socialButton, siteButton, photosButton;

    public void CheckTextSound()
    {
        ShowSwitch(FXText, Data.FX);
        ShowSwitch(BGMText, Data.BGM);
    }

    public void CheckLanguage()
    {
        Mark(Ko, Data.language == 0);
        Mark(En, Data.language == 1);
        Mark(Ja, Data.language is not (0 or 1));
    }

    public void CheckJourney()
    {
        var hasEnding = Data.EndingList.Exists(reached => reached != 0);
        Mark(Journey.Child("Background").Get<Image>(), hasEnding);
        Journey.Get<Button>().interactable = hasEnding;
    }

    public void TrunFX() => Turn(ref Data.FX);

    public void TrunBGM() => Turn(ref Data.BGM);

    public void TwitterURL() => Open(SocialPage);

    public void KelmURL() => Open(WebSite);

    public void InstagramURL() => Open(PhotoPage);

    protected override void OnEnable()
    {
        CheckEffect(true);
        CheckTextSound();
        CheckLanguage();
        VersionText.Value = typeof(MenuController).Assembly.GetName().Version!.ToString(3);
        CheckJourney();
        socialButton.SetOn(AddressOf(SocialPage) != "");
        siteButton.SetOn(AddressOf(WebSite) != "");
        photosButton.SetOn(AddressOf(PhotoPage) != "");
    }

    // Play is paused behind the menu, so the hub, which makes ready what may open next, waits too: the menu itself has the review
    // note made ready, which its button opens through the hub.
    protected override void OnFrame()
    {
        if (!UI.ReviewPanel.IsOn)
            Engine.Canvases.Expect(UI.ReviewPanel);
    }

    static void Mark(Image button, bool isMarked) => button.color = isMarked ? Color.Black : Grey;

    /// <summary>A switch that is on is a filled ink key; one that is off is plain paper, so the word is not all that tells them apart.</summary>
    static void ShowSwitch(Text label, bool isOn)
    {
        label.Value = isOn ? "on" : "off";
        label.color = isOn ? Color.Paper : Color.Ink;
        if (label.Node.Parent?.TryGet<Plate>() is { } key)
            key.color = isOn ? Color.Ink : Color.Paper;
    }

    void Turn(ref bool soundSwitch)
    {
        soundSwitch = !soundSwitch;
        Sounds.CheckSetting();
        CheckTextSound();
    }

    string AddressOf(string page) => Engine.Settings.Get(page, "");

    void Open(string page) => Engine.Host.OpenWebAddress(AddressOf(page));
}
