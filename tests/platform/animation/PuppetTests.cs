/*
 * Plays the shipped people and their animations and judges the figures by the parts they draw.
 * Game loads the cast's art and machines into an engine behind a main camera, Person writes one
 * figure with its look and machine, and Parts draws a single puppet into a list whose part names
 * and places the tests examine. Because real content is used, a change to a look or an animation
 * can fail these tests as well as a change to the code.
 */
namespace Vesk.Platform.Tests;

public class PuppetTests
{
    const string Camera = "- { name: Camera, Camera: { main: true } }\n";

    /// <summary>
    /// Opened once and shared by the tests, which only read from it.
    /// </summary>
    static readonly ContentLibrary Shipped = new(ContentLibrary.FindFolder());

    /// <summary>
    /// Hands the shipped files over as path and text, followed by the test's own files such as a
    /// dialogue script.
    /// </summary>
    static Engine Game(string scene, params (string Path, string Text)[] files)
    {
        var cast = Shipped.Files("art/cast", "").Concat(Shipped.Files("animation/people", "")).Select(path => (path, Shipped.Text(path)));
        return Fixture.Game(Camera + scene, [.. cast, .. files]);
    }

    /// <summary>
    /// Ends in a line break so that several people, or other nodes, can simply be appended.
    /// </summary>
    static string Person(string id, string look, string machine = "person") =>
        $"- {{ id: {id}, scale: 4, Puppet: {{ look: {look} }}, Animator: {{ include: people/{machine} }} }}\n";

    /// <summary>What the node's puppet draws, in world space.</summary>
    static DrawCommand[] Parts(Node node)
    {
        var list = new DrawList();
        node.Get<Puppet>().Draw(list, node.ToWorld, 1);
        return list.Commands.ToArray();
    }

    /// <summary>
    /// Takes the last foot in drawing order, the one painted over the other, so the same leg is
    /// followed from frame to frame.
    /// </summary>
    static Vector2 NearAnkle(Node node) => Parts(node).Last(part => part.Picture?.Part == "foot").Transform.Translation;

    [Theory]
    [InlineData("person")]
    [InlineData("player")]
    public void EveryStateDrawsAWholeFigure(string machine)
    {
        var engine = Game(Person("who", "marsh", machine));
        var (node, animator) = (engine.Scene["who"], engine.Scene["who"].Get<Animator>());
        foreach (var state in animator.StateNames)
        {
            animator.Replay(state);
            // Eight looks at 0.15 seconds apart follow each state for 1.2 seconds. The figure
            // stands at the origin, so a part 4 or more units away has come loose from it.
            for (var look = 0; look < 8; look++)
            {
                engine.Play(0.15f);
                Assert.All(Parts(node), part => Assert.True(part.Transform.Translation.Length() < 4, $"{state}: {part.Picture} is adrift"));
            }
        }
    }

    [Theory]
    [InlineData("renn", 0.56f, false)]
    [InlineData("renn", 1.25f, false)]
    [InlineData("renn", 2.125f, true)]
    [InlineData("boy", 1, false)]
    public void APlantedFootStaysWhereItIs(string look, float speed, bool runs)
    {
        var engine = Game(Person("who", look));
        var node = engine.Scene["who"];
        engine.Step();
        node.Get<Animator>().SetFloat("speed", 1);
        node.Get<Animator>().SetBool("isRun", runs);
        var ankles = new List<Vector2>();
        for (var frame = 0; frame < 240; frame++)
        {
            // The test moves the node itself, at the speed of the row, while the animation only
            // hears that it walks or runs. The foot stays put only if the stride drawn for that
            // look matches this speed.
            node.Position -= new Vector2(speed * Clock.FrameSeconds, 0);
            engine.Step();
            // Leaves out the first 60 frames, in which the figure is still getting into its
            // stride.
            if (frame >= 60)
                ankles.Add(NearAnkle(node));
        }

        // A foot counts as planted while it is within 0.002 of its lowest point in two frames
        // running. Its sideways movement over such a pair, divided by the frame time, is the slip,
        // which may average a tenth of the walking speed: 0.056 at 0.56. With no planted pair at
        // all, Average throws and the test fails too.
        var floor = ankles.Min(ankle => ankle.Y) + 0.002f;
        var slips = ankles.Zip(ankles.Skip(1)).Where(pair => pair.First.Y < floor && pair.Second.Y < floor)
            .Select(pair => MathF.Abs(pair.Second.X - pair.First.X) / Clock.FrameSeconds);
        Assert.InRange(slips.Average(), 0, speed * 0.1f);
    }

    [Fact]
    public void AnOutfitIsWornInItsStatesAndGoesWithItsChapter()
    {
        var outfit = "- { id: chapter, Outfit: { wearer: \"#who\", look: rennDiver, states: swiming_idle } }";
        var engine = Game(Person("who", "renn", "player") + outfit);
        var who = engine.Scene["who"];
        // Goes into the outfit's state, out and in again, and ends with the outfit worn, so that
        // hiding the chapter below has something to take off. That happens at once, without a
        // step.
        foreach (var (state, look) in new[] { ("swiming_idle", "rennDiver"), ("idle", "renn"), ("swiming_idle", "rennDiver") })
        {
            who.Get<Animator>().Play(state);
            engine.Step();
            Assert.Equal(look, who.Get<Puppet>().look.Name);
        }
        engine.Scene["chapter"].Hide();
        Assert.Equal("renn", who.Get<Puppet>().look.Name);
    }

    [Theory]
    [InlineData("renn", "renn")]
    [InlineData("guard", "guard")]
    [InlineData("osk", "")]
    public void OnlyTheSpeakerMovesTheirMouth(string speaker, string talker)
    {
        var script = $"speaker {speaker}: A | 가 | あ\n== Chat\n{speaker}: Well, then.\n  ko: 그럼.\n  ja: では。\n";
        // The third figure has the guard's look under another id, so a match by look rather than
        // by id would show up as a second talker. No figure has the id osk, so nobody may talk in
        // that row.
        var people = Person("renn", "rennPrison") + Person("guard", "guard") + Person("other", "guard");
        var engine = Game(people + "- { name: Talk, Conversations: {} }", ("dialogue/chat.talk", script));
        engine.Dialogue.Start("Chat", engine.Scene["guard"]);
        var talkers = new HashSet<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            engine.Step();
            // Gathers over 30 frames, since a talking mouth is not open in each of them. The ids
            // here all belong to puppets, as Parts requires; the camera and Talk nodes have only
            // names.
            talkers.UnionWith(engine.Scene.Ids.Keys.Where(id => Parts(engine.Scene[id]).Any(part => part.Picture?.Part == "mouthOpen")));
        }
        Assert.Equal(talker, string.Concat(talkers));
    }

    [Fact]
    public void TheFaceOneBlinkOrWordAwayIsMadeReadyAhead()
    {
        var engine = Game(Person("who", "marsh"));
        var node = engine.Scene["who"];
        string[] face = ["eye", "eyeShut", "mouth", "mouthOpen"];
        var drawnAtSomePoint = new HashSet<string>();
        for (var frame = 0; frame < 300; frame++)
        {
            engine.Step();
            // Talks for 50 frames and is silent for 50, so that both kinds of mouth come up, with
            // time for blinks in between.
            node.Get<Puppet>().talking = frame % 100 < 50;
            var list = new DrawList();
            node.Get<Puppet>().Draw(list, node.ToWorld, 1);
            var drawn = list.Commands.ToArray().Select(part => part.Picture?.Part).Where(face.Contains).ToHashSet();
            var expected = list.Expected.ToArray().Select(part => part.Picture?.Part).ToHashSet();
            drawnAtSomePoint.UnionWith(drawn!);
            // The filter keeps the order of face, so equality means that each of the four parts is
            // either drawn or expected in this frame. The next check rules out a part being both.
            Assert.Equal(face, face.Where(part => drawn.Contains(part) || expected.Contains(part)));
            Assert.DoesNotContain(expected, drawn.Contains);
        }
        // Proves that the run really passed through open and shut eyes and mouths, without which
        // the checks above would say little.
        Assert.Equal(face.Order(), drawnAtSomePoint.Order()!);
    }
}
