/*
 * Turns a solved keypad into the walk to the next hallway. Click only shows the panel; the panel's
 * OnFindEventHandler event does the rest, retiring the gate, hiding the panel and running
 * PassThrough. Data.isChoiceMember is read once at that moment: 2 picks AllTogether and its
 * checkpoint, any other value AubelFirst and the other one.
 */
namespace Vesk.Game;

/// <summary>
/// The last gate. Its keypad takes only the code of the route being played; then everyone walks through to the fourth hallway.
/// </summary>
public sealed class Part6Gate : ObjectChekcer
{
    /// <summary>The panel with the <see cref="SelectWordNumberGame"/> in its gate mode.</summary>
    public required Node GameUI;

    /// <summary>States "open" and "close".</summary>
    public required Animator Door;

    protected override Prompt Prompt => new(ObjectType.bed, 100);
    protected override Node? Opens => GameUI;

    /// <summary>
    /// Subscribed once at the start and not in Click, so opening the keypad repeatedly does not
    /// stack up handlers and run the passage twice.
    /// </summary>
    protected override void OnStart() => GameUI.Get<SelectWordNumberGame>().OnFindEventHandler += Part6Gate_OnFindEventHandler;

    public override void Click()
    {
        GameUI.Show();
        Status = GameStatus.DO_SOMETHING;
    }

    /// <summary>
    /// The number is not looked at: the event itself counts as success, so the keypad must raise it
    /// only for a right code.
    /// </summary>
    void Part6Gate_OnFindEventHandler(string number)
    {
        Retire();
        Engine.Log.Write("게이트 열기");
        GameUI.Hide();
        Run(PassThrough(withUnion: Data.isChoiceMember == 2));
    }

    IEnumerable<Wait> PassThrough(bool withUnion)
    {
        Status = GameStatus.DO_FORCE;
        Door.Play("open");
        Sounds.PlaySoundsFx(SoundsType.DOOR);
        yield return Wait.Seconds(1);
        yield return Wait.For(withUnion ? AllTogether() : AubelFirst());
        yield return Wait.Seconds(2);
        if (withUnion)
            Checkpoints.StartPart6_2_Hallway4(true);
        else
            Checkpoints.StartPart6_Hallway4(true);
        yield return Wait.Seconds(3);
        Area.Enabled = true;
    }

    IEnumerable<Wait> AubelFirst()
    {
        TurnToGate(UI.Part6_Cult, UI.Part6_Ememy);
        var aubel = UI.Part6_Cult.WalkOut(Node);
        yield return Wait.Seconds(1);
        var sable = UI.Part6_Ememy.WalkOut(Node);
        // Sable sets out a second after Aubel, and either may finish last, so both walks must have
        // ended before the player moves.
        yield return Wait.Until(() => !aubel.IsAlive && !sable.IsAlive);
        yield return Wait.Seconds(1);
        yield return WalkPlayerIn().Done;
        Game.SetPlayerCamera(0.5f);
        yield return Game.Player.FadeOut().Done;
        Door.Play("close");
    }

    IEnumerable<Wait> AllTogether()
    {
        var (hadley, brann) = (UI.Part6_2Hardware, UI.Part6_2LamptownManager);
        TurnToGate(hadley, brann);
        hadley.WalkOut(Node);
        // The door closes when Brann has faded, while the routine itself waits only for the
        // player. Altering Brann's walk therefore shifts the closing.
        brann.WalkTo(Node).Then(() => brann.FadeOut().Then(() => Door.Play("close")));
        yield return WalkPlayerIn().Done;
        yield return Game.Player.FadeOut().Done;
    }

    void TurnToGate(params Node[] companions)
    {
        foreach (var companion in companions)
        {
            companion.SetFollowing(false);
            companion.Face(Node);
        }
    }

    Tween WalkPlayerIn()
    {
        // With no target the camera stops following, so it does not trail the player into the
        // gate.
        Game.followCamera.target = null;
        Game.Player.Face(Node);
        return Game.Player.WalkTo(Node);
    }
}
