namespace Vesk.Game.Tests;

/// <summary>Two bare rooms laid over the real scene, far from the others, with the player at large in the first.</summary>
sealed class Yard
{
    const string Rooms = """
        - { use: room, id: testYard, at: [0, -5000], left: -10, right: 10 }
        - { use: room, id: testShed, at: [0, -5100], left: -10, right: 10, children: [{ use: marker, id: testShed.entry, at: [3, 0] }] }
        - { use: unscaledPerson, parent: "#testShed", at: [-8, 0], look: osk, talk: YardChat }
        """;

    const string Talk = """
        == YardChat
        at end: actor NPCController.EndConversation()
        mabe: Mind the step.
          ko: 발밑 조심해.
          ja: 足元に気をつけて。
        """;

    /// <param name="things">Scene objects for the first room, one to a line.</param>
    public Yard(params string[] things)
        : this(things, "")
    {
    }

    Yard(string[] things, string talks)
    {
        var extras = $"- {{ extend: \"#testYard\", children: [{string.Join(", ", things)}] }}";
        Session = Session.At(16, ("scenes/Vesk/yard.yaml", $"{Rooms}\n{extras}"), ("dialogue/yard.talk", $"{Talk}\n{talks}")).Play(5);
        StandAt(0);
    }

    /// <param name="talks">Conversations to add to the yard's own.</param>
    /// <param name="things">Scene objects for the first room, one to a line.</param>
    public static Yard WithTalks(string talks, params string[] things) => new(things, talks);

    public Session Session { get; }
    public GameManager Game => Session.Game;
    public UIManager UI => Session.UI;
    public PlayerController Player => Game.playerController;
    public Dialogue Dialogue => Session.Engine.Dialogue;

    /// <summary>Where the player is, measured from the first room's origin.</summary>
    public Vector2 Place => Game.Player.Position - this["testYard"].Position;

    public Node this[string id] => Session.Engine.Scene[id];

    public void StandAt(float x)
    {
        Game.Player.Position = this["testYard"].Position + new Vector2(x, 0);
        Wait(0.5f);
    }

    public void Wait(float seconds) => Session.Play(seconds);

    public void Hold(float seconds, params Key[] keys) => Session.Play(seconds, new() { Held = Keys.Of(keys) });

    public void Press(Key key)
    {
        Session.Engine.Step(input: new() { Pressed = Keys.Of(key), Held = Keys.Of(key) });
        Wait(0.1f);
    }
}
