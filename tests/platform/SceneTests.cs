/*
 * Checks the life of scene objects: the order of callbacks, switching on and off, routines,
 * pausing, reloading and positions. Diarist components write their callbacks into one list that
 * the scene holds as a system, so entries from different objects keep their true order. TakeDiary
 * returns that list and empties it, which means a test sees only what happened since the last time
 * it looked. Fixture.Game has already loaded the scene, so creating, enabling and starting are in
 * the diary before the first Step.
 */
namespace Vesk.Platform.Tests;

/// <summary>Writes down every callback it gets.</summary>
public class Diarist : Component
{
    public int order;
    public bool throws;

    protected override int StartOrder => order;

    List<string> Diary => Scene.System<List<string>>();

    protected override void OnCreate() => Note("created");
    protected override void OnEnable() => Note("enabled");
    protected override void OnStart() => Note("started");
    protected override void OnPhysicsStep() => Note("physics");
    /// <summary>
    /// The throw happens before Note is called, so a throwing Diarist leaves no "frame" entry.
    /// </summary>
    protected override void OnFrame() => Note(throws ? throw new InvalidOperationException("boom") : "frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disabled");

    void Note(string callback) => Diary.Add($"{Node.Name} {callback}");
}

public class SceneTests
{
    static string[] TakeDiary(Engine game)
    {
        var diary = game.Scene.System<List<string>>();
        // The entries are copied first, because Clear empties the very list that the components go
        // on writing to.
        string[] entries = [.. diary];
        diary.Clear();
        return entries;
    }

    [Fact]
    public void EverythingIsCreatedBeforeAnythingStartsAndManagersStartFirst()
    {
        // The manager is listed second, but its order of -1 comes before the default 0 and puts it
        // first in all three rounds.
        var game = Fixture.Game("[{ id: prop, Diarist: {} }, { id: manager, Diarist: { order: -1 } }]");

        Assert.Equal(["manager created", "prop created", "manager enabled", "prop enabled", "manager started", "prop started"], TakeDiary(game));
    }

    [Fact]
    public void SwitchingIsImmediateReachesChildrenAndStartsBeforeTheFirstUpdate()
    {
        var game = Fixture.Game("[{ id: chapter, off: true, children: [{ name: a, Diarist: {} }, { name: b, off: true, Diarist: {} }] }]");
        // An object that is off at loading is not even created until it is first shown.
        Assert.Empty(TakeDiary(game));

        game.Scene["chapter"].Show();
        Assert.Equal(["a created", "a enabled"], TakeDiary(game));

        // A physics step lasts 0.02 seconds, so 0.04 holds two of them but still one frame. The
        // 0.01 further down holds none.
        game.Step(0.04f);
        Assert.Equal(["a started", "a physics", "a physics", "a frame", "a late"], TakeDiary(game));

        game.Scene["chapter"].Hide();
        // Showing it again enables the component without creating or starting it a second time.
        game.Scene["chapter"].Show();
        game.Step(0.01f);
        Assert.Equal(["a disabled", "a enabled", "a frame", "a late"], TakeDiary(game));
    }

    [Fact]
    public void ASecondHoldsFiftyPhysicsSteps()
    {
        var game = Fixture.Game("[{ id: a, Diarist: {} }]");
        game.Play(1);

        Assert.Equal(50, TakeDiary(game).Count(entry => entry == "a physics"));
    }

    [Fact]
    public void ARoutineRunsAtOnceWaitsAtLeastAFrameAndEndsWithItsObject()
    {
        var game = Fixture.Game("[{ id: a, Diarist: {} }]");
        var owner = game.Scene["a"].Get<Diarist>();
        var frames = new List<long>();

        owner.Run(Script());
        game.Play(1);
        owner.Node.Hide();
        owner.Node.Show();
        game.Play(5);

        // The routine begins at once in frame 0, and a wait of zero still takes a frame. Half a
        // second is 30 frames, which leads from 1 to 31, and a condition that is already true
        // takes one more. Hiding the owner during the wait of two seconds ends the routine for
        // good, so showing it again adds nothing.
        Assert.Equal([0, 1, 31, 32], frames);

        IEnumerable<Wait> Script()
        {
            foreach (var wait in new[] { Wait.Seconds(0), Wait.For([Wait.Seconds(0.5f)]), Wait.Until(() => true), Wait.Seconds(2), Wait.NextFrame })
            {
                frames.Add(game.Clock.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void APanelThatPausesPlayHoldsEverythingElseStillAndKeepsItsOwnTime()
    {
        var game = Fixture.Game("[{ id: world, Diarist: {} }, { id: menu, off: true, PausesPlay: {}, children: [{ name: item, Diarist: {} }] }]");
        var (world, menu) = (game.Scene["world"], game.Scene["menu"]);
        var done = new List<string>();
        world.Get<Diarist>().After(1, () => done.Add("world"));
        world.MoveTo(new Vector2(10, 0), 2);
        game.Play(0.5f);
        var (time, place) = (game.Clock.Time, world.Position);

        menu.Show();
        menu.Child("item").Get<Diarist>().After(0.5f, () => done.Add("menu"));
        menu.MoveTo(new Vector2(0, 10), 1);
        // Drops the entries made by loading, the first half second and Show, so that the next look
        // covers only the paused time.
        TakeDiary(game);
        game.Play(3);

        Assert.Equal((time, place, new Vector2(0, 10)), (game.Clock.Time, world.Position, menu.Position));
        Assert.Equal(["menu"], done);
        Assert.Equal(["item frame", "item late", "item physics", "item started"], TakeDiary(game).Distinct().Order());

        menu.Hide();
        // The world's timer had run for 0.5 of its 1 second before the pause. It reaches 0.9 here
        // and passes 1 in the next 0.2, so the three paused seconds did not count.
        game.Play(0.4f);
        Assert.Equal(["menu"], done);
        game.Play(0.2f);
        Assert.Equal(["menu", "world"], done);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsPathAndFailsOnlyAStrictGame()
    {
        const string scene = "[{ name: room, children: [{ name: a, Diarist: { throws: true } }, { name: b, Diarist: {} }] }]";
        var log = new List<string>();
        var game = new Engine(Fixture.Setup(scene) with { Strict = false, LogOutput = log.Add });
        game.Load("Test");
        game.Step();

        // The message starts with the path of names from the root, and b, which comes after the
        // failing object, still gets its frame.
        Assert.StartsWith("room/a: ", Assert.Single(log));
        Assert.Contains("b frame", TakeDiary(game));
        Assert.Throws<InvalidOperationException>(() => Fixture.Game(scene).Step());
    }

    [Fact]
    public void ReloadingGivesFreshObjectsAndEndsTheOldOnes()
    {
        var game = Fixture.Game("[{ id: a, at: [1, 2], Diarist: {} }]");
        var old = game.Scene["a"];
        old.Position = Vector2.Zero;

        game.RequestScene("Test");
        // The requested scene is in place once this step is done.
        game.Step();

        Assert.True(old.IsDestroyed);
        Assert.Equal(new Vector2(1, 2), game.Scene["a"].Position);
    }

    [Fact]
    public void PositionsFollowScaleAnchorsAndReparenting()
    {
        var game = Fixture.Game("""
            - { id: man, at: [10, 0], scale: [-4, 4], children: [{ id: hat, at: [1, 1] }] }
            - { size: [800, 450], children: [{ id: corner, anchor: top-left, at: [5, -5] }] }
            """);
        var hat = game.Scene["hat"];
        // The hat's offset is scaled by its parent: 10 + 1 × -4 = 6 and 0 + 1 × 4 = 4. The corner
        // starts from its parent's top left, (-400, 225), and adds (5, -5).
        Assert.Equal(new Vector2(6, 4), hat.Position);
        Assert.Equal(new Vector2(-395, 220), game.Scene["corner"].Position);

        game.Scene["man"].Position = Vector2.Zero;
        // Leaving the parent keeps the hat where it is seen, so its former world position and
        // scale become its local ones.
        hat.SetParent(null);
        Assert.Equal((new Vector2(-4, 4), new Vector2(-4, 4)), (hat.LocalPosition, hat.LocalScale));
    }
}
