/*
 * Drives the physics engine through small scenes and checks where bodies end up and what contacts
 * they report. Tests on the shared room place the walker or give its Toucher a stride, call Play
 * to let game time pass, then read positions or the Toucher's record. Others build a scene of
 * their own with Fixture.Game. The expected numbers rest on fifty physics steps to the second.
 */
namespace Vesk.Platform.Tests;

public class PhysicsTests
{
    // Far from the origin, as the real rooms are, where rounding is at its worst.
    const string Room = """
        - name: Room
          at: [-60, 900]
          children:
            - { name: Floor, at: [-5, -1], BoxCollider: { size: [10, 2] } }
            - { name: MoreFloor, at: [5, -1], BoxCollider: { size: [10, 2] } }
            - { name: Wall, at: [5.5, 5], BoxCollider: { size: [1, 10] } }
            - { id: area, at: [-5, 1], BoxCollider: { size: [2, 2], isTrigger: true }, Toucher: {} }
            - id: walker
              tag: player
              at: [-2, 0]
              scale: 4
              BoxCollider: { size: [0.25, 0.5], offset: [0, 0.25] }
              Body: {}
              Toucher: {}
              children: [{ id: eyes, RaySensor: { offset: [0, 0.25], reach: [-1, 0] } }]
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees a room that
    /// another has changed.
    /// </summary>
    readonly Engine game = Fixture.Game(Room);

    Node Walker => game.Scene["walker"];
    Node Area => game.Scene["area"];

    [Fact]
    public void A_body_lands_crosses_a_seam_in_the_floor_and_is_stopped_by_a_wall()
    {
        Walker.LocalPosition = new(-2, 30);
        game.Play(3);
        Assert.Equal(0, Walker.LocalPosition.Y, 0.005f);
        // At fifty steps a second this is 2 units a second, so two seconds lead from -2 to 2. The
        // next five would add 10, but the walker is 1 wide (0.25 times 4) and the wall's face is
        // at 5, so its centre stops at 4.5.
        Walker.Get<Toucher>().stride = new(0.04f, 0);
        game.Play(2);
        Assert.Equal(2, Walker.LocalPosition.X, 0.01f);
        game.Play(5);
        Assert.Equal(4.5f, Walker.LocalPosition.X, 0.005f);
        Assert.Equal(0, Walker.LocalPosition.Y, 0.005f);
        // The walker straddles the seam at 0 while its centre goes from -0.5 to 0.5, so it hits
        // MoreFloor before it leaves Floor. A repeated hit would mean that contact was broken on
        // the way.
        Assert.Equal(["hit Floor", "hit MoreFloor", "left Floor", "hit Wall"], Walker.Get<Toucher>().Heard);
    }

    [Fact]
    public void Position_writes_beat_constraints()
    {
        Walker.Get<Body>().constraints = Freeze.Y;
        Walker.Get<Toucher>().stride = new(0, 0.02f);
        game.Play(2);
        Assert.Equal(2, Walker.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void Triggers_answer_teleports_and_switches_and_stay_comes_every_step_at_rest()
    {
        var area = Area.Get<Toucher>();
        Walker.LocalPosition = new(-5, 0);
        game.Play(1);
        // The first of the fifty steps brings the enter, the other 49 a stay.
        Assert.Equal(49, area.Stays);

        Area.Get<Collider>().Enabled = false;
        // No time has passed since the collider was switched off, so the exit has to come from the
        // switch itself, not from the next step.
        Assert.Equal(["enter", "exit"], area.Heard);
        var steps = area.Steps;
        game.Play(1);
        Assert.Equal(steps + 50, area.Steps);

        Area.Get<Collider>().Enabled = true;
        game.Play(0.1f);
        Walker.Hide();
        Walker.Show();
        game.Play(0.1f);
        Walker.LocalPosition = new(2, 0);
        game.Play(0.1f);
        Assert.Equal(["enter", "exit", "enter", "exit", "enter", "exit"], area.Heard);
    }

    [Fact]
    public void Steps_of_fifty_a_second_are_seen_evenly_at_sixty()
    {
        var walker = Walker.Get<Toucher>();
        walker.stride = new(0.03f, 0);
        game.Play(1);
        var seen = walker.SeenAt.Skip(3).ToList();
        // 1.5 units a second over sixty frames is 0.025 a frame. Showing the raw steps would give
        // differences of 0.03 with a 0 now and then.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(0.025f, pair.Second - pair.First, 0.001f));
        Assert.Equal(-0.5f, Walker.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_ray_turns_with_its_owner_and_reports_what_it_finds_and_loses()
    {
        var eyes = game.Scene["eyes"].Get<Sensor>();
        var news = new List<Node>();
        eyes.Lost += news.Add;
        game.Play(0.1f);
        // Scaled by 4, the ray runs from (-2, 1) to (-6, 1), through the area's box between -4 and
        // -6. The walker's own box, where it starts, must not be reported.
        Assert.Equal([Area], eyes.Detected);

        // The negative scale turns the ray round: from 2 it now reaches to 6, and the wall begins
        // at 5.
        Walker.LocalScale = new(-4, 4);
        Walker.LocalPosition = new(2, 0);
        game.Play(0.1f);
        Assert.Equal([Area], news);
        Assert.Equal("Wall", eyes.Nearest?.Name);

        eyes.Ignored.Add(eyes.Nearest!);
        game.Play(0.1f);
        Assert.False(eyes.SeesAnything);
    }

    [Theory]
    [InlineData(45, 0, true)]
    [InlineData(-45, 0, false)]
    [InlineData(45, 2, false)]
    public void A_turned_needle_touches_only_what_it_points_at_and_at_its_own_depth(float angle, int depth, bool touches)
    {
        // The needle reaches 5 from the origin and the mark lies about 4.24 away, on the line at
        // 45 degrees. At -45 that line passes through (3, -3) instead.
        var dial = Fixture.Game($$"""
            - { angle: {{angle}}, BoxCollider: { size: [10, 0.1], isTrigger: true }, Body: { isKinematic: true } }
            - { id: mark, at: [3, 3], CircleCollider: { depth: {{depth}} }, Toucher: {} }
            """);
        dial.Play(0.1f);
        Assert.Equal(touches, dial.Scene["mark"].Get<Toucher>().Heard.Count > 0);
    }

    [Fact]
    public void A_thrown_stone_follows_its_parabola_and_cannot_pass_through_a_thin_target()
    {
        var range = Fixture.Game("""
            - { id: stone, name: Stone, CircleCollider: { radius: 0.05, depth: 2 }, Body: {} }
            - { id: target, at: [20, 0], BoxCollider: { size: [0.05, 0.6], depth: 2 }, Toucher: {} }
            """);
        // With gravity g, an upward speed of g/2 brings the stone back to its starting height
        // after one second, when it is 20 units across, at the target. It covers 0.4 in a step,
        // eight times the target's thickness, so checking its place only at the end of a step
        // could miss the hit.
        range.Scene["stone"].Get<Body>().AddImpulse(new(20, -Physics.Gravity.Y / 2));
        range.Play(1.05f);
        Assert.Contains("hit Stone", range.Scene["target"].Get<Toucher>().Heard);
    }

    [Theory]
    [InlineData(0.6f, -1)]
    [InlineData(1.4f, 1)]
    public void Water_lifts_or_sinks_a_body_gently_and_carries_it_along(float density, int direction)
    {
        var sea = Fixture.Game($$"""
            - { BoxCollider: { size: [40, 40], isTrigger: true }, Buoyancy: { density: {{density}}, flow: 4 } }
            - { id: swimmer, BoxCollider: {}, Body: {} }
            """);
        sea.Play(2);
        var velocity = sea.Scene["swimmer"].Get<Body>().velocity;
        Assert.Equal(0.5f, velocity.X, 0.05f);
        Assert.Equal(0.5f * direction, velocity.Y, 0.05f);
    }

    [Fact]
    public void A_path_mover_rests_where_a_waypoint_stops_it_and_a_zone_answers_only_its_tag()
    {
        var yard = Fixture.Game("""
            - { id: lamp, off: true }
            - { at: [13, 0], BoxCollider: { isTrigger: true }, Zone: { onEnter: ["#lamp Show()"], onExit: ["#lamp Hide()"] } }
            - { at: [13, 0], BoxCollider: {}, Body: { isKinematic: true } }
            - id: worker
              tag: player
              at: [10, 0]
              BoxCollider: {}
              Body: { isKinematic: true }
              PathMover: { points: [[3, 0], [0, 0]], movesAtStart: true, onPoint: [PathMover.Stop()] }
            """);
        var (worker, lamp) = (yard.Scene["worker"], yard.Scene["lamp"]);
        yard.Play(1);
        // The untagged body has stood in the zone from the start, so a lamp still off shows that
        // the zone passed it over.
        Assert.False(lamp.IsOn);
        yard.Play(4);
        // The points are offsets from the worker's start: 10 + 3 is 13, and the second leads back
        // to 10. X is compared exactly, so the mover must land on the waypoint itself.
        Assert.Equal((13, true), (worker.Position.X, lamp.IsOn));
        worker.Get<PathMover>().StartMoving();
        yard.Play(4);
        Assert.Equal((10, false), (worker.Position.X, lamp.IsOn));
    }
}

/// <summary>Walks by writing its position, as the player does, and notes what it touches.</summary>
public class Toucher : Component
{
    public Vector2 stride;

    /// <summary>
    /// Trigger and collision news share one list, which keeps their order. Stays are counted apart,
    /// or they would swamp it.
    /// </summary>
    public List<string> Heard { get; } = [];
    public List<float> SeenAt { get; } = [];
    public int Stays { get; private set; }
    public int Steps { get; private set; }

    protected override void OnPhysicsStep()
    {
        Steps++;
        Node.LocalPosition += stride;
    }

    protected override void OnLateFrame() => SeenAt.Add(Node.LocalPosition.X);

    protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Node.Name}");

    protected override void OnCollisionExit(Collider other) => Heard.Add($"left {other.Node.Name}");
}
