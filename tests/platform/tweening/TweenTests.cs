/*
 * Checks tweens by starting them on a box, letting game time pass with Play or Step, and comparing
 * the box with the value worked out for that moment. Linear easing is used where a halfway value
 * is checked, so that half the time means half the way. A second node, hidden at first, carries a
 * TweenPreset that starts when the node is shown.
 */
namespace Vesk.Platform.Tests;

public class TweenTests
{
    readonly Engine game = Fixture.Game("""
        - { id: box, at: [1, 2] }
        - { id: bubble, off: true, scale: [2, 2], TweenPreset: { from: true, scale: [0, 0], seconds: 0.5, ease: Linear } }
        """);

    Node Box => game.Scene["box"];

    [Fact]
    public void Every_ease_is_continuous_and_ends_on_the_exact_value_on_time()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step of 0.001 may change the value by at most 0.02, so a steep ease passes but a
            // jump in the curve fails.
            for (var t = 0f; t < 1; t += 0.001f)
                Assert.InRange(ease.At(t + 0.001f) - ease.At(t), -0.02f, 0.02f);

            var end = Box.Position + new Vector2(0.1f, -7.3f);
            var tween = Box.MoveTo(end, 0.75f).Ease(ease);
            // One frame short of its time the tween must still be alive. The next step must finish
            // it on the exact end value, without the rounding left by many small moves.
            game.Play(0.75f - Clock.FrameSeconds);
            Assert.True(tween.IsAlive);
            game.Step();
            Assert.False(tween.IsAlive);
            Assert.Equal(end, Box.Position);
        }
    }

    [Fact]
    public void Tweens_on_one_target_run_side_by_side_and_complete_even_without_duration()
    {
        var done = new List<string>();
        Box.MoveLocalTo(new(3, 2), 1).Linear().Then(() => done.Add("move"));
        Box.ScaleTo(3, 1).Linear();
        Box.RotateTo(90, 0).Then(() => done.Add("turn"));
        Box.Hide();
        game.Play(0.5f);
        Assert.Equal((2, 2, 90), (MathF.Round(Box.Position.X, 3), MathF.Round(Box.LocalScale.X, 3), Box.LocalAngle));
        game.Play(2);
        Assert.Equal(["turn", "move"], done);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_then_is_but_a_from_tween_jumps_at_once()
    {
        // At 1.5 seconds the move has run for half a second from 10, where the box is put during
        // the delay, and halfway from 10 to 20 is 15.
        Box.MoveXTo(20, 1).Linear().Delay(1);
        Box.ScaleTo(0, 1).From().Delay(1);
        Assert.Equal(Vector2.Zero, Box.LocalScale);
        game.Play(0.5f);
        Box.Position = new(10, 0);
        game.Play(1);
        Assert.Equal(15, Box.Position.X, 0.001f);
        game.Play(0.5f);
        Assert.Equal(Vector2.One, Box.LocalScale);
    }

    [Fact]
    public void A_yoyo_comes_home_and_a_turn_takes_the_shorter_way()
    {
        // Four legs of 0.25 seconds lead from 1 to 5, 1, 5 and back to 1. The turn from 350 to 10
        // goes 20 degrees up through 360, not 340 down.
        Box.MoveXTo(5, 0.25f).Linear().Yoyo(4);
        Box.LocalAngle = 350;
        Box.RotateTo(10, 1.5f).Linear();
        game.Play(0.75f);
        Assert.Equal(5, Box.Position.X, 0.001f);
        Assert.Equal(360, Box.LocalAngle, 0.01f);
        game.Play(0.25f);
        Assert.Equal(1, Box.Position.X);
    }

    [Fact]
    public void A_sequence_waits_while_paused_then_plays_its_steps_in_turn()
    {
        var corners = new List<Vector2>();
        // Both steps are made while the box is at (1, 2), but the second has to start from (4, 2),
        // where the first ends.
        var walk = Tween.Sequence(Box.MoveXTo(4, 1).Then(() => corners.Add(Box.Position)), Box.MoveTo(new(4, 6), 1).Linear())
            .Then(() => corners.Add(Box.Position))
            .Pause();
        game.Play(3);
        walk.Play();
        game.Play(1.5f);
        Assert.Equal(4, Box.Position.Y, 0.001f);
        game.Play(1);
        Assert.Equal([new(4, 2), new(4, 6)], corners);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_or_orphaned_tween_stops_and_never_completes(bool destroy)
    {
        var box = Box;
        box.MoveXTo(11, 1).Linear().Then(() => Assert.Fail("completed"));
        game.Play(0.5f);
        if (destroy)
            box.Destroy();
        else
            box.KillTweens();
        game.Play(1);
        Assert.Equal(6, box.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Overlapping_shakes_leave_nothing_behind_and_a_jump_arcs()
    {
        Box.ShakeScale(1, 0.5f);
        Box.JumpLocalTo(new(3, 2), height: 2, seconds: 1);
        game.Play(0.5f);
        Assert.NotEqual(Vector2.One, Box.LocalScale);
        Assert.Equal(4, Box.Position.Y, 0.001f);
        // This shake begins while the first still holds the scale away from rest. Taking the scale
        // of that moment as home would leave an error at the end.
        Box.ShakeScale(1, 0.5f);
        game.Play(1);
        Assert.Equal(0, Vector2.Distance(Vector2.One, Box.LocalScale), 0.0001f);
        Assert.Equal(new Vector2(3, 2), Box.Position);
    }

    [Fact]
    public void A_preset_replays_when_shown_and_retraces_its_way()
    {
        var bubble = game.Scene["bubble"];
        for (var showing = 0; showing < 2; showing++)
        {
            bubble.Show();
            Assert.Equal(0, bubble.LocalScale.X);
            game.Play(1);
            Assert.Equal(2, bubble.LocalScale.X);
            bubble.Get<TweenPreset>().PlayBackwards();
            game.Play(0.25f);
            Assert.Equal(1, bubble.LocalScale.X, 0.001f);
            // The bubble is hidden halfway back, at scale 1, so the second round shows that the
            // preset still runs from 0 to 2 and not to the scale it was left with.
            bubble.Hide();
        }
    }
}
