/*
 * Checks the errand's guide, quest page, announcements and countdown in a Lamp Town session. Tests
 * change quest state directly through the store or Quests, then call CheckQuestComplete or
 * CheckQuestGuide where the guide has to notice. The countdown runs as frames are played. The last
 * test goes through guide entries, items and rooms in three languages to see that their texts fit.
 */
namespace Vesk.Game.Tests;

public class QuestTests
{
    const string Errand = "ui.guide/lamptownmanager";

    readonly Session game = Touches.InLampTown();

    VeskData Quests => game.Game.veskData;

    [Fact]
    public void TheGuideOpensItsQuestWithWhatIsDoneStruckThroughAndTicksWhenAllIs()
    {
        Quests.ManagerQuestItem_Bolt = 1;
        game.UI.CheckQuestComplete();
        game.Tap(Errand);
        // The bolt is the second of three rows, so that one alone is struck through. The tick on
        // the guide needs Radio and SeeweedJuice as well.
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(row => game.Shows($"panel.quest/Card/Item{row}/Line")));
        Assert.False(game.Shows("panel.quest/Card/Item4") || game.Shows($"{Errand}/Complete"));

        Quests.ManagerQuestItem_Radio = Quests.ManagerQuestItem_SeeweedJuice = 1;
        game.UI.CheckQuestComplete();
        Assert.True(game.Shows($"{Errand}/Complete"));
    }

    [Fact]
    public void ANewQuestIsAnnouncedUnlessOneJustWas()
    {
        // The order matters, because each call plays four seconds. Oldmanchess comes four seconds
        // after PupOwnerQuest was announced and is kept quiet; Copperwire comes eight seconds
        // after it and is announced.
        Assert.False(IsAnnounced("warehouseManagerQuest"));
        Assert.True(IsAnnounced("PupOwnerQuest"));
        Assert.False(IsAnnounced("Oldmanchess"));
        Assert.True(IsAnnounced("Copperwire"));

        bool IsAnnounced(string quest)
        {
            game.Store.SetQuest(quest, QuestState.Active);
            game.UI.CheckQuestGuide();
            var isShown = game.Play(0.5f).Shows("ui.alert");
            game.Play(3.5f);
            return isShown;
        }
    }

    [Fact]
    public void QOpensTheTaskOnTheGuideOrSaysThatThereIsNone()
    {
        Assert.True(game.Press(Key.Q).Shows("panel.quest"));
        game.Press(Key.Escape).Play(5);

        game.Store.SetQuest("warehouseManagerQuest", QuestState.Unassigned);
        game.UI.CheckQuestGuide();
        game.Press(Key.Q);
        Assert.False(game.Shows("panel.quest"));
        Assert.Equal("No task just now. Look around, and talk to whoever is near.", game.Words("ui.alert/QuestText"));
    }

    /// <summary>
    /// Part seconds are dropped, so 599.5 reads 09 : 59, but a value a hair below a whole second
    /// counts as that second: plain truncation of 59.9996 would give 00 : 59.
    /// </summary>
    [Theory]
    [InlineData(1200, "20 : 00")]
    [InlineData(599.5f, "09 : 59")]
    [InlineData(59.9996f, "01 : 00")]
    [InlineData(0.4f, "00 : 00")]
    public void TheCountdownShowsWholeSeconds(float seconds, string shown) =>
        Assert.Equal(shown, game.The<TimerContorller>().getTime(seconds));

    [Theory]
    [InlineData("panel")]
    [InlineData("scene")]
    [InlineData("fade")]
    public void TimeRunningOutWaitsForFreePlayAndThenStartsTheErrandOver(string busyWith)
    {
        game.Engine.Scene["panel.bag"].SetOn(busyWith == "panel");
        game.UI.ScenesChangeView.SetOn(busyWith == "fade");
        game.Game.gameStatus = busyWith == "scene" ? GameStatus.DO_FORCE : GameStatus.NOTING;
        Quests.questTime = 2;

        game.Play(4);
        // Time is up after two of the four seconds, yet the checkpoint stays at 13 while the
        // player is busy. Once play is free it goes back to 12, with the full 1200 seconds
        // restored and the errand off the guide.
        Assert.Equal((13, "00 : 00"), (game.Game.GameIndex, game.Words("ui.countdown")));

        game.Engine.Scene["panel.bag"].Hide();
        game.Game.SetStatusNoting();
        game.Play(1);
        Assert.Equal((12, 1200f, false), (game.Game.GameIndex, Quests.questTime, game.Shows(Errand)));
    }

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Escape)]
    public void TheErrandsClockStopsWhileTheSettingsOrTheQuitQuestionAreOpen(Key opens)
    {
        var left = game.Press(opens).Game.veskData.questTime;
        game.Play(6.5f);
        Assert.Equal(left, Quests.questTime);

        game.Press(Key.Escape).Play(1);
        // Press plays a frame and 0.4 seconds and Play one second more, so a little over 1.4 may
        // be gone at most. The looser upper end leaves room for the clock to start again some time
        // after the key.
        Assert.InRange(Quests.questTime, left - 1.45f, left - 0.8f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryQuestHasAPageOfItsOwnAndEveryTextFitsItsPanel(int language)
    {
        game.Game.ChageLanguage(language);
        (Quests.EscapeNumber, Quests.EscapeSubQuestNumber) = (2, 5);
        var page = game.The<QuestCheckerController>();
        foreach (var entry in game.Engine.Scene["ui.guide"].Children)
        {
            // Cleared first, so that text left by the previous entry cannot pass for this one's.
            page.InfoText.Value = "";
            entry.Get<Button>().Click();
            game.AssertNothingIsClipped();
            Assert.NotEmpty(page.InfoText.Value);
            Assert.InRange(page.Node.Child("Card").Size.Y, 80, 410);
        }

        var (texts, note) = (game.The<languageController>(), game.The<InventoryInfoPanel>());
        // AssertNothingIsClipped looks at live texts only, so the note, the fade and the pop-up
        // are opened before their values are run through.
        note.Node.Show();
        game.UI.ScenesChangeView.Show();
        game.Game.cameraEffectController.SetCompleteGameUI(ObjectName.bolt);
        Each<ItemType>(note.SetData);
        Each<ObjectName>(name => game.Game.cameraEffectController.SetCompleteGameUI(name));
        Each<SceneTextType>(room => game.Engine.Scene["ui.roomFade/Image/Text"].Get<Text>().Value = texts.GetSecenChangeText(room));

        void Each<T>(Action<T> show) where T : struct, Enum
        {
            foreach (var value in Enum.GetValues<T>())
            {
                show(value);
                game.AssertNothingIsClipped();
            }
        }
    }
}
