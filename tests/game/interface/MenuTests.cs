/*
 * Checks the settings, journey, rating and bag panels and the logo scene, from the player's input
 * to what is shown and kept. The tests play a session past its opening seconds and, where
 * something must last, look again at the session that Restart returns. The logo test builds an
 * engine directly, because the saves must be filled before the first scene loads.
 */
namespace Vesk.Game.Tests;

public class MenuTests
{
    const string Card = "panel.settings/Card";

    [Fact]
    public void SoundAndLanguageApplyAtOnceAndSurviveARestart()
    {
        var game = new Session().Play(5).Tap("ui.settingsButton").Tap($"{Card}/Japanese").Tap($"{Card}/Music");
        Assert.Equal(("設定", "off"), (game.Words($"{Card}/Title/Text"), game.Words($"{Card}/Music/Text")));
        Assert.Equal(Color.Black, game.The<MenuController>().Ja.color);

        // The array is filled first, so Restart has already run when the first session is checked.
        // Music off mutes ShipBGM but not DronBGM.
        foreach (var run in new[] { game, game.Restart() })
        {
            Assert.Equal(Language.Japanese, run.Engine.Language.Current);
            Assert.Equal((true, false), (run.Source("ShipBGM").mute, run.Source("DronBGM").mute));
        }
    }

    [Fact]
    public void TheRainHoldsOffWhileTheSettingsAreOpen()
    {
        var game = new Session().Play(5).Press(Key.M);
        Assert.False(game.Engine.Camera.Filters.Rain.Enabled);
        Assert.True(game.Press(Key.Escape).Engine.Camera.Filters.Rain.Enabled);
    }

    [Fact]
    public void TheJourneyLinksAndRatingAreOfferedOnlyWhenThereIsSomethingBehindThem()
    {
        var game = new Session().Play(5).Press(Key.M);
        Assert.False(game.Shows($"{Card}/Links/Site") || game.Engine.Canvases.CanTouch(game.Engine.Scene["ui.journeyButton"]));

        game.Engine.Settings.Set("link.site", "https://example.org");
        game.Game.data.EndingList[3] = 1;
        // The first press closes the settings and the second opens them again, now with a link to
        // show.
        game.Press(Key.M).Press(Key.M);
        Assert.True(game.Shows($"{Card}/Links/Site") && game.Engine.Canvases.CanTouch(game.Engine.Scene["ui.journeyButton"]));

        game.UI.ShowReview();
        Assert.True(game.Shows("panel.review") && !game.Shows("panel.review/Card/Buttons/Rate"));
        // Having been shown once, the rating prompt stays away even after a restart.
        var again = game.Restart();
        again.UI.ShowReview();
        Assert.False(again.Shows("panel.review"));
    }

    [Fact]
    public void TheBagListsWhatIsOwnedInOrderAndOpensEachThingsOwnView()
    {
        var game = Touches.InLampTown();
        game.Game.data.Map = game.Game.data.Letter = 1;
        game.Press(Key.I).Play(2);
        var slots = game.The<InventoryController>().InventoryItems.Where(slot => slot.Node.IsOn);
        Assert.Equal([ItemType.Letter, ItemType.Map], slots.Select(slot => slot.item));

        // Slots are numbered from 1 in the order shown, so 2 is the map. The bag stays open
        // beneath it and can be tapped once the map is closed.
        game.Tap("panel.bag/Card/Slots/2");
        Assert.True(game.Shows("panel.map") && !game.Shows("panel.itemNote"));
        game.Tap("panel.map/Card/Exit").Tap("panel.bag/Card/Slots/1");
        Assert.Equal("Osk’s letter", game.Words("panel.itemNote/Card/Title/Text"));
    }

    [Theory]
    [InlineData(null, "ja", "錨を上げています…")]
    [InlineData(0, "en", "닻을 올리는 중…")]
    [InlineData(3, "ko", "Weighing anchor…")]
    public void TheLogoSpeaksTheStoredOrTheDevicesLanguageAndLeadsIntoTheGame(int? stored, string device, string loading)
    {
        var setup = new Session().Engine.Setup with { Saves = new(), Host = new() { DeviceLanguage = device } };
        var engine = new Engine(setup);
        engine.Saves.Set(SaveKeys.Music, false);
        // With nothing stored, the device's Japanese decides. A stored 0 gives Korean on an
        // English device, and a stored 3 gives English on a Korean one.
        if (stored is { } language)
            engine.Saves.Set(SaveKeys.Language, language);

        engine.Load(VeskGame.FirstScene);
        var logo = engine.Scene.First<LogoController>()!;
        Assert.Equal((loading, true), (logo.LoadingText.Value, logo.audioSource.mute));
        while (engine.Clock.Time < 5)
            engine.Step();
        Assert.Equal(VeskGame.MainScene, engine.Scene.Name);
    }
}
