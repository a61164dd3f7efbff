/*
 * Runs animators written as text against a small scene: a node "it" with an Animator, a Marionette
 * and a child Arm that carries a Cutout. Start builds that scene and hands back the parts a test
 * needs; the test sets parameters or plays a state, lets game time pass and reads the pose, the
 * state name or the noted events. The Walker machine is served as a file that animators include,
 * and the faulty ones are checked through the messages and line numbers that loading reports.
 * Cutout and Marionette, at the end, are the targets that tracks and events write to.
 */
namespace Vesk.Platform.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Shared machine for the tests that include it. With speed at 0, walk falls back to idle by
    /// its transition, while stroll, an alias of walk, does not, so tests that only want the
    /// walking motion play stroll.
    /// </summary>
    const string Walker = """
        parameters: { speed: 0, isRun: false, hit: trigger }
        states:
          idle: {}
          walk: { length: 1, loop: true, tracks: { Arm.angle: [0, 20, 0] },
            events: { 0: Marionette.Note(left), end: Marionette.Note(right) } }
          run: { like: walk, speed: 2 }
          stroll: walk
          hurt: { length: 0.5, next: idle, tracks: { Arm.y+: 1 } }
        transitions:
          - any -> hurt if hit
          - idle -> walk if speed > 0.1 and not isRun
          - idle, walk -> run if speed > 0.1 and isRun
          - walk, run -> idle if speed <= 0.1
        """;

    /// <summary>
    /// The animator stands on the third line, which the fault tests rely on. It must be one line of
    /// text, so callers with a longer one join its lines first. The rest pose given here, 5 for the
    /// node and (1, 2) with scale (-4, 4) for the arm, enters the expected numbers.
    /// </summary>
    static string SceneWith(string animator) => $$"""
        - id: it
          at: [5, 0]
          Animator: {{animator}}
          Marionette: {}
          children:
            - { name: Arm, at: [1, 2], scale: [-4, 4], Cutout: { picture: "props#a" } }
        """;

    /// <summary>
    /// Only walker exists as an animation, and props has the two pictures a and b; other names are
    /// faults.
    /// </summary>
    static (string, string)[] Files => [("animation/walker.yaml", Walker), ("art/props.svg", """<svg><g id="a"/><g id="b"/></svg>""")];

    static (Engine Game, Animator Animator, Node Arm, Marionette Doll) Start(string animator = "{ include: walker }")
    {
        var game = Fixture.Game(SceneWith(animator), Files);
        return (game, game.Scene["it"].Get<Animator>(), game.Scene["it/Arm"], game.Scene["it"].Get<Marionette>());
    }

    [Fact]
    public void TracksReachNodesGraphicsFieldsAndChannels()
    {
        var (game, _, arm, doll) = Start("""
            { states: { all: { length: 1, tracks: {
                x+: [0, 2], Arm.position: { 0: rest, 1: [3, 6, inQuad] }, Arm.scale*: [1, 2], Arm.alpha: { 0.25: 1, 0.75: 0 },
                Arm.colour: [black, "#ff0000"], Arm.picture: ["props#a", "props#b"], Arm.on: { 0: true, 0.9: false },
                ":Marionette.glow": [0, 8], jaw.angle: [0, 10, 0], eyes: { 0.4: shut } } } } }
            """.ReplaceLineEndings(" "));
        // Stops halfway, where keys without times are easy to work out: a list of two numbers is
        // at its middle, and a list of three has reached its second.
        game.Play(0.5f);

        var cutout = arm.Get<Cutout>();
        float[] shown = [arm.Parent!.LocalPosition.X, arm.LocalPosition.X, arm.LocalPosition.Y, arm.LocalScale.X, arm.LocalScale.Y,
            cutout.Alpha, cutout.color.R, cutout.color.G, doll.glow, doll.Jaw];
        // In order: 5 + 1 for x+; the arm a quarter of the way from (1, 2) to (3, 6), since inQuad
        // turns 0.5 into 0.25; scale -4 and 4 times 1.5; alpha midway between its keys at 0.25 and
        // 0.75; half red; then glow and jaw.
        Assert.Equal([6, 1.5f, 3, -6, 6, 0.5f, 0.5f, 0, 4, 10], shown.Select(value => MathF.Round(value, 3)));
        // Pictures and words cannot be blended, so they switch: the second picture has begun by
        // half time, and the eyes shut at 0.4.
        Assert.Equal(("props#b", "shut", true), (cutout.picture!.ToString(), doll.Eyes, arm.IsOn));

        game.Play(0.5f);
        Assert.Equal((new Vector2(3, 6), false), (arm.LocalPosition, arm.IsOn));

        // The state has run its whole length without looping, so the animator no longer writes the
        // pose and the position set by code stays.
        arm.LocalPosition = Vector2.Zero;
        game.Play(0.1f);
        Assert.Equal(Vector2.Zero, arm.LocalPosition);
    }

    [Fact]
    public void ParametersLeadFromStateToState()
    {
        var (game, animator, arm, _) = Start();
        // Applies a change, lets the machine react over some frames, and gives the state it ended
        // in. Each call goes on from the one before, so the assertions below cannot be reordered.
        string After(Action change, float seconds = 0.1f)
        {
            change();
            game.Play(seconds);
            return animator.State;
        }

        Assert.Equal("walk", After(() => animator.SetFloat("speed", 1)));
        Assert.Equal("run", After(() => animator.SetBool("isRun", true)));
        Assert.Equal("idle", After(() => animator.SetFloat("speed", 0)));
        Assert.Equal(0, arm.LocalAngle);
        // Looks at 0.4 seconds, within the 0.5 that hurt lasts; its y+ of 1 lifts the arm from 2
        // to 3.
        Assert.Equal("hurt", After(() => animator.SetTrigger("hit"), 0.4f));
        Assert.Equal(3, arm.LocalPosition.Y);
        // At 0.6 seconds hurt has passed on to idle and the arm is back at rest. Were the trigger
        // still set, "any -> hurt" would have fired again.
        Assert.Equal("idle", After(() => { }, 0.2f));
        Assert.Equal(2, arm.LocalPosition.Y);
    }

    [Fact]
    public void ALoopRaisesEachEventOnceALapHoweverLongTheFrameAndHoweverOftenItIsAskedFor()
    {
        var (game, animator, _, doll) = Start();
        // Ninety frames are one lap and a half. Asking for the state already playing must not
        // restart it, or "left" would be noted over and over and "right" would not come.
        for (var frame = 0; frame < 90; frame++)
        {
            animator.Play("stroll");
            game.Step();
        }
        Assert.Equal(["left", "right", "left"], doll.Notes);

        // One step of a second at double speed covers two laps, from 1.5 to 3.5, and so passes the
        // seam at 2 and at 3. Each seam gives "right" for the end and then "left" for the new
        // start.
        animator.speed = 2;
        game.Step(1);
        Assert.Equal(["left", "right", "left", "right", "left", "right", "left"], doll.Notes);
    }

    [Fact]
    public void ACrossFadeBlendsFromTheLastPoseAndBackToRest()
    {
        var (game, animator, arm, _) = Start("{ fade: 0.2, states: { up: { tracks: { Arm.angle: 40 } }, out: { tracks: { Arm.x: 3 } } } }");
        game.Step();
        // Half of the 0.2 fade has gone at 0.1 seconds. The angle, which only the old state
        // drives, is halfway from 40 back to rest, and x is halfway from its rest of 1 to 3.
        animator.Play("out");
        game.Play(0.1f);
        Assert.Equal(20, arm.LocalAngle, 0.01f);
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        game.Play(0.15f);
        Assert.Equal((0f, 3f), (arm.LocalAngle, arm.LocalPosition.X));
    }

    [Fact]
    public void APanelThatClosesItselfOpensAfresh()
    {
        var (game, animator, arm, _) = Start("""
            { parameters: { speed: 0 }, states: { open: { tracks: { y: { 0: -9, 1: 0 } } },
              close: { length: 0.5, tracks: { Arm.on: false, Arm.alpha: [1, 0] }, events: { end: Hide() } } } }
            """.ReplaceLineEndings(" "));
        animator.SetFloat("speed", 1);
        animator.Play("close");
        // The end event of close hides the very node the animator is on, in the middle of playing.
        game.Play(0.5f);
        Assert.False(animator.Node.IsOn);

        // A state asked for while the node is off does not survive Show. The machine starts again
        // from its first state with default parameters, and the first pose is in place before any
        // step, with the arm's switch and alpha restored as well.
        animator.Play("close");
        animator.Node.Show();
        Assert.Equal(("open", 0f, -9f), (animator.State, animator.GetFloat("speed"), animator.Node.LocalPosition.Y));
        Assert.Equal((true, 1f), (arm.IsOn, arm.Get<Cutout>().Alpha));
    }

    [Fact]
    public void DisablingFreezesItButSwitchingOffStillResetsIt()
    {
        var (game, animator, arm, _) = Start();
        animator.Play("stroll");
        game.Play(0.25f);
        animator.Enabled = false;
        // The angle was 10 at a quarter of the lap and would be 20 now, had time gone on for the
        // disabled animator.
        game.Play(0.25f);
        Assert.Equal(10, arm.LocalAngle, 0.01f);

        // The reset belongs to the node going off and on, so it happens even while the component
        // is disabled.
        animator.Node.Hide();
        animator.Node.Show();
        animator.Enabled = true;
        Assert.Equal(("idle", 0f), (animator.State, arm.LocalAngle));
    }

    [Fact]
    public void AnInstanceChangesWhatItIncludesAndAliasesFollow()
    {
        // The instance adds to walk, and stroll follows because it is an alias. The name hurt now
        // leads to limp, which builds on the included hurt, so the two do not chase each other in
        // a circle.
        var (game, animator, arm, doll) = Start("""
            { include: walker, default: stroll, transitions: [stroll -> hurt at end],
              states: { walk: { tracks: { Arm.x: 7 }, events: { 0.5: Marionette.Note(mine) } },
                hurt: limp, limp: { like: hurt, length: 9 } } }
            """.ReplaceLineEndings(" "));
        game.Play(0.5f);
        Assert.Equal((7f, 20f), (arm.LocalPosition.X, MathF.Round(arm.LocalAngle)));
        // The lap ends at 1 second and leads to hurt, so no second "left" is noted. The length of
        // 9 keeps hurt playing at 2.5 seconds; the included 0.5 would already have led to idle.
        game.Play(2);
        Assert.Equal(["left", "mine", "right"], doll.Notes);
        Assert.Equal(("hurt", 3f), (animator.State, arm.LocalPosition.Y));
    }

    [Fact]
    public void AnimatorsThatSayTheSameShareAMachineButEachKeepsItsOwnState()
    {
        string[] said = ["{ include: walker }", "{ include: walker }", "{ include: walker, default: hurt }", "{ include: walker, fade: 0.5 }"];
        // The blank line inside the literal ends each entry with a line break, so the joined
        // entries stay separate items of the scene.
        var game = Fixture.Game(string.Concat(said.Select((animator, index) => $$"""
            - { id: it{{index}}, Animator: {{animator}}, Marionette: {}, children: [{ name: Arm, Cutout: { picture: "props#a" } }] }

            """)), Files);
        var animators = said.Select((_, index) => game.Scene[$"it{index}"].Get<Animator>()).ToList();
        game.Play(0.1f);
        // Only the first and the last animator get a speed. The second has the same text as the
        // first and must stay idle, which shows that parameters are kept for each animator.
        animators[0].SetFloat("speed", 1);
        animators[3].SetFloat("speed", 1);
        game.Play(0.1f);

        Assert.Equal(["walk", "idle", "hurt", "walk"], animators.Select(animator => animator.State));
        Assert.True(game.Scene["it3/Arm"].LocalAngle < game.Scene["it0/Arm"].LocalAngle, "the longer fade holds the arm back");
    }

    [Fact]
    public void CodeThatNamesWhatIsNotThereThrows()
    {
        var (_, animator, _, _) = Start();
        Assert.Throws<ArgumentException>(() => animator.Play("fly"));
        // The parameter exists but holds a number, so setting it as a bool is refused like an
        // unknown name.
        Assert.Throws<ArgumentException>(() => animator.SetBool("speed", true));
    }

    /// <summary>
    /// Each row holds one mistake and a piece of the message it must cause. Exactly one fault may
    /// be reported, so a mistake must not set off others. In the row with three states, "a: b" is a
    /// proper alias and only c, which names itself, is refused.
    /// </summary>
    [Theory]
    [InlineData("{ include: runner, states: { a: {} } }", "no animation \"runner\"")]
    [InlineData("{ include: walker, default: fly }", "no state \"fly\"")]
    [InlineData("{ include: walker, transitions: idle -> walk if wet }", "\"wet\" is not a condition")]
    [InlineData("{ include: walker, transitions: idle to walk }", "expected a transition")]
    [InlineData("{ states: { a: b, b: {}, c: c } }", "no state \"c\" to be like")]
    [InlineData("{ states: { a: { lenght: 1 } } }", "no \"lenght\"")]
    [InlineData("{ states: { a: { tracks: { Leg.x: 1 } } } }", "no \"Leg.x\"")]
    [InlineData("{ states: { a: { tracks: { x: far } } } }", "takes numbers")]
    [InlineData("{ states: { a: { tracks: { x: [0, 1] } } } }", "needs a length")]
    [InlineData("{ states: { a: { tracks: { eyes: crossed } } } }", "\"crossed\" cannot be shown")]
    [InlineData("{ states: { a: { tracks: { Arm.picture: props#c } } } }", "no picture")]
    [InlineData("{ states: { a: { events: { 1: Marionette.Dance() } } } }", "no public method Dance")]
    [InlineData("{ states: { a: { length: 1, events: { 2: Hide() } } } }", "after the end")]
    public void FaultsNameTheirLine(string animator, string message)
    {
        var fault = Assert.Single(Fixture.FaultsOf(SceneWith(animator), Files));
        Assert.StartsWith($"{Fixture.SceneFile}:3: ", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var (game, animator, _, _) = Start(
            "{ states: { a: { length: 0.3, loop: true, tracks: { Arm.alpha: [0, 1], eyes: [open, shut] } } } }");
        // Counts the bytes this thread allocates over one second of play, including what the
        // engine itself needs.
        long Cost()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Play(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is thrown away, so that allocations made only once do not count. The
        // measured run is then held against one with the animator disabled, which leaves the
        // animator's own share.
        Cost();
        var playing = Cost();
        animator.Enabled = false;
        Assert.InRange(playing, 0, Cost());
    }

    /// <summary>
    /// Supplies a picture, colour and alpha for tracks to write to, and draws nothing because the
    /// tests read those values directly.
    /// </summary>
    public sealed class Cutout : PictureGraphic
    {
        public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
        {
        }
    }

    public sealed class Marionette : Component, IAnimatable
    {
        /// <summary>
        /// Reached by its field name through ":Marionette.glow", without a channel.
        /// </summary>
        public float glow;

        public float Jaw { get; private set; }
        public string Eyes { get; private set; } = "open";
        public List<string> Notes { get; } = [];

        /// <summary>
        /// Called by name from the events in the animators, with the word in brackets as its
        /// argument.
        /// </summary>
        public void Note(string note) => Notes.Add(note);

        /// <summary>
        /// Offers values that tracks reach by a name of their own, through a getter and a setter
        /// that may use the private setters here. The word channel lists what it accepts, which is
        /// why "crossed" is a fault; null means that there is no such channel.
        /// </summary>
        public Channel? FindChannel(string name) => name switch
        {
            "jaw.angle" => Channel.Number(() => Jaw, value => Jaw = value),
            "eyes" => Channel.Word(() => Eyes, value => Eyes = value, ["open", "shut"]),
            _ => null,
        };
    }
}
