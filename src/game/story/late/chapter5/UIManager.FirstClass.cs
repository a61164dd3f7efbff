/*
 * Plays the camera scenes for both routes from one set of routines: the public methods choose the
 * companion, and four private ones do the staging. They are iterators, so nothing happens until
 * the returned sequence is run. Waits are tuned to the numbers given to the camera calls; change
 * one and the other must follow, or the talk starts at a different point of the camera's move.
 */
namespace Vesk.Game;

// The arrival scenes of chapter 5. Each ends in the companion's own conversation, whose end gives control back.
public partial class UIManager
{
    public IEnumerable<Wait> Part5_1StartEvent() => ArriveAtSecurity(Part5_1FarmFriend);

    public IEnumerable<Wait> Part5_2StartEvent() => ArriveAtSecurity(Part5_2Hardware);

    public IEnumerable<Wait> Part5_1PartyRoomEvent() => ArriveAtTheParty(Part5_1FarmFriend);

    public IEnumerable<Wait> Part5_2PartyRoomEvent()
    {
        // The scene returns as soon as it has started the talk, so following goes off while
        // Hadley's conversation opens, not after it. His GiveNightcapQuest turns it on again.
        yield return Wait.For(ArriveAtTheParty(Part5_2Hardware));
        Part5_2Hardware.SetFollowing(false);
    }

    public IEnumerable<Wait> Part5_prisonEvent() => ArriveAtTheBrig(Part5_1FarmFriend);

    public IEnumerable<Wait> Part5_2prisonEvent() => ArriveAtTheBrig(Part5_2Hardware);

    public IEnumerable<Wait> CliffEventRoutine() => CallFromTheFarEnd(Part5_1FarmFriend);

    public IEnumerable<Wait> CliffEventRoutine2() => CallFromTheFarEnd(Part5_2Hardware);

    public IEnumerable<Wait> KitchenEventRoutine() => CallFromTheFarEnd(Part5_1FarmFriend);

    public IEnumerable<Wait> KitchenEventRoutine2() => CallFromTheFarEnd(Part5_2Hardware);

    /// <summary>
    /// The waits add up to 0.1 + 2 + 3 + 2 = 7.1 seconds before the companion speaks.
    /// </summary>
    IEnumerable<Wait> ArriveAtSecurity(Node companion)
    {
        Status = GameStatus.DO_FORCE;
        yield return Wait.Seconds(0.1f);
        Game.SetCameraTarget(SearchRoomCameraPos, 2);
        Effects.Zoom(0.5f, 0.5f, 10, 0.5f);
        yield return Wait.Seconds(2);
        Effects.SetGlitch(1f);
        yield return Wait.Seconds(3);
        Game.SetCameraTarget(companion, 2);
        yield return Wait.Seconds(2);
        companion.StartOwnConversation();
        companion.SetTalkable(false);
    }

    /// <summary>
    /// Unlike the other three stagings, this one leaves Status alone. The talk starts after 0.1 + 5
    /// + 4 = 9.1 seconds.
    /// </summary>
    IEnumerable<Wait> ArriveAtTheParty(Node companion)
    {
        yield return Wait.Seconds(0.1f);
        Game.SetCameraTarget(PartyRoomCameraPos, 4);
        yield return Wait.Seconds(5);
        Game.SetPlayerCamera(4);
        yield return Wait.Seconds(4);
        companion.StartOwnConversation();
        companion.SetTalkable(false);
    }

    IEnumerable<Wait> ArriveAtTheBrig(Node companion)
    {
        Status = GameStatus.DO_FORCE;
        yield return Wait.Seconds(0.1f);
        Game.SetCameraTarget(companion, 2);
        Player.SetForceIdle();
        // No wait after the camera call, so he speaks while the view is still turning to him.
        companion.StartOwnConversation();
    }

    /// <summary>On the hull and in the kitchen the companion is already across, and explains from there.</summary>
    IEnumerable<Wait> CallFromTheFarEnd(Node companion)
    {
        Status = GameStatus.DO_FORCE;
        // Talking is switched off before the first wait, so it is already off during the pause
        // that precedes his own conversation.
        companion.SetTalkable(false);
        companion.FaceLeft();
        yield return Wait.Seconds(0.1f);
        Game.SetCameraTarget(companion, 2);
        companion.StopWalking();
        companion.StartOwnConversation();
    }
}
