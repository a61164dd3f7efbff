namespace Vesk.Platform.Tests;

public class ServiceTests
{
    [Fact]
    public void TermsFollowTheLanguageAndNeedAllThree()
    {
        var game = Fixture.Game("", ("text/terms.yaml", "door: { en: Door, ko: 문, ja: 扉 }"));
        var seen = new List<string> { game.Language.Term("door") };
        // The handler looks the term up itself, so it gets the Japanese one only if the language
        // has changed before the event is raised.
        game.Language.Changed += () => seen.Add(game.Language.Term("door"));
        game.Language.Current = Language.Japanese;

        Assert.Equal(["Door", "扉"], seen);
        Assert.StartsWith("text/terms.yaml:2:", Assert.Single(Fixture.FaultsOf("", ("text/terms.yaml", "\ndoor: { en: Door, ko: 문 }"))));
    }

    [Theory]
    [InlineData("https://example.org/vesk", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void OnlyHttpsAddressesReachTheBrowser(string address, bool opens)
    {
        var opened = false;
        new HostServices { Browser = _ => opened = true }.OpenWebAddress(address);

        Assert.Equal(opens, opened);
    }

    [Fact]
    public void ASoundEndsByTheGameClockAndALoopWhenItsObjectGoesOff()
    {
        var game = Fixture.Game("""
            - { id: bell, AudioSource: { sound: bell, playOnEnable: true, mute: true } }
            - { id: rain, AudioSource: { sound: rain, playOnEnable: true, loop: true } }
            """, ("sound/effects/test.yaml", "{ bell: { length: 0.5, layers: [] }, rain: { length: 0.2, layers: [] } }"));

        game.Play(0.4f);
        // The bell is muted and has no layers, yet it lasts its full 0.5 seconds. The rain is only
        // 0.2 long and goes on because it loops.
        Assert.Equal(["bell", "rain"], game.Audio.Playing.Select(source => source.sound));
        game.Play(0.1f);
        Assert.Equal(["rain"], game.Audio.Playing.Select(source => source.sound));
        game.Scene["rain"].Hide();
        Assert.False(game.Scene["rain"].Get<AudioSource>().IsPlaying);
    }
}
