/*
 * Checks that a conversation paused by a gift's pop-up resumes when that pop-up closes, and that
 * the resuming happens once only.
 */
namespace Vesk.Game.Tests;

public class ItemTests
{
    const string Gift = """
        == A gift
        do TestCodeManager.getLetter(true)
        > After.
          ko: 그 뒤.
          ja: そのあと。
        """;

    [Fact]
    public void AGiftHoldsItsConversationUntilItsPopUpClosesAndResumesNoLaterOne()
    {
        var session = Session.At(16, ("dialogue/gift.talk", Gift)).Play(5);
        var dialogue = session.Engine.Dialogue;
        dialogue.Start("A gift");
        session.Checkpoints.getLetter(true);
        Assert.True(dialogue.IsPaused);

        ClosePopUp(session);
        Assert.Equal("After.", dialogue.Line?.Text.English);

        // This pause does not come from a gift, so closing the sugar's pop-up must leave it alone;
        // a leftover handler from the letter would end it.
        dialogue.Pause();
        session.Checkpoints.GetSugar();
        ClosePopUp(session);
        Assert.True(dialogue.IsPaused);
    }

    static void ClosePopUp(Session session)
    {
        session.Play(2);
        session.The<QuestGetConroller>().Node.Hide();
        session.Play(1);
    }
}
