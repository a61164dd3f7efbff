/*
 * Feeds pointer and key input to a small canvas, a frame at a time, and checks which controls
 * respond. The buttons report to the Tally component, and Heard joins its notes into one string,
 * so a test compares both the events and their order. The stick is read directly through its Tilt.
 * xUnit makes a new instance of the class for each case, so the game and its notes start fresh.
 */
namespace Vesk.Platform.Tests;

public class InterfaceInputTests
{
    const string Buttons = """
        - Canvas: {}
          Tally: {}
          children:
            - id: group
              Group: {}
              children:
                - id: under
                  size: [100, 40]
                  Button: { keys: E, onClick: Tally.Note(under), onPress: Tally.Note(down), onRelease: Tally.Note(up) }
                  children: [{ at: [70, 0], size: [40, 40], Plate: {} }]
                - { id: stick, at: [-300, -150], size: [80, 80], Joystick: { reach: 30 } }
            - { id: over, off: true, at: [200, 0], size: [40, 40], Button: { keys: E, onClick: [Tally.Note(over), Hide()] } }
            - { id: cover, off: true, size: [800, 450], Plate: { color: clear } }
        """;

    readonly Engine game = Fixture.Game(Buttons);

    string Heard => string.Join(' ', game.Scene.First<Tally>()!.Notes);
    Joystick Stick => game.Scene["stick"].Get<Joystick>();

    /// <summary>
    /// Positions count from the middle of the canvas. The button spans x from -50 to 50 and its
    /// child plate from 50 to 90, so letting go at 70 still clicks, while letting go at 150 gives
    /// only the press and the release.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "down up under")]
    [InlineData(0, 70, "down up under")]
    [InlineData(0, 150, "down up")]
    [InlineData(150, 0, "")]
    public void AClickBeginsAndEndsOnTheButtonOrItsChildren(float from, float to, string heard)
    {
        game.Drag(new(from, 0), new(to, 0));
        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("locked")]
    [InlineData("see-through")]
    public void NeitherTapsNorKeysReachAControlThatCannotBeTouched(string why)
    {
        // One obstacle is set up per case and the rest stay harmless. The cover is clear but still
        // blocks, and being as large as 800 by 450 it lies over the stick as well as the button.
        var group = game.Scene["group"].Get<Group>();
        game.Scene["cover"].SetOn(why == "covered");
        group.Node.SetOn(why != "hidden");
        (group.alpha, group.interactable, group.blocksPointer) = (why == "faded" ? 0 : 1, why != "locked", why != "see-through");

        game.Tap(0, 0);
        game.Type(Key.E);
        game.Hold(Key.D);

        Assert.Equal("", Heard);
        Assert.Equal(Vector2.Zero, Stick.Tilt);
        Assert.Null(game.Canvases.TouchPoint(game.Scene["under"]));
    }

    [Fact]
    public void OnePressWorksOnlyTheUppermostButton()
    {
        game.Scene["over"].Show();
        // The upper button hides itself when clicked, yet the same press must not fall through to
        // the one below. Only the second press reaches that one.
        game.Type(Key.E);
        Assert.Equal("over", Heard);
        game.Type(Key.E);
        Assert.Equal("over down under up", Heard);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsReleasedWithoutAClick()
    {
        game.Step(input: new InputState { PointerDown = true });
        game.Scene["under"].Hide();
        game.Step();
        Assert.Equal("down up", Heard);
    }

    [Fact]
    public void TheStickRunsWalksAndKeepsThePointerUntilItIsLetGo()
    {
        game.Hold(Key.Left);
        Assert.Equal(new Vector2(-1, 0), Stick.Tilt);
        game.Hold(Key.D, Key.Shift);
        Assert.Equal(new Vector2(0.45f, 0), Stick.Tilt);

        // The pointer is 15 to the right of the stick's middle and the reach is 30, so the tilt is
        // 0.5. The next point is 350 above it, outside the stick's box: the stick keeps the
        // pointer and the tilt stops at length 1.
        game.Step(input: new InputState { Pointer = new(-285, -150), PointerDown = true });
        Assert.Equal(new Vector2(0.5f, 0), Stick.Tilt);
        game.Step(input: new InputState { Pointer = new(-300, 200), PointerDown = true });
        Assert.Equal(new Vector2(0, 1), Stick.Tilt);
        game.Step();
        Assert.Equal(Vector2.Zero, Stick.Tilt);
    }

    [Fact]
    public void EachEscIsOnePhysicsStepAndOneFrameEvenWhenItsFrameHasNoStep()
    {
        // Six frames hold five physics steps, so one frame in six has none. A press takes 1 + 6 =
        // 7 frames, which moves the next one along by a frame in that pattern; six presses
        // therefore meet all six positions, including the frame without a step.
        for (var press = 0; press < 6; press++)
        {
            game.Step(input: new InputState { Pressed = Keys.Of(Key.Escape), Held = Keys.Of(Key.Escape) });
            game.Play(0.1f, new InputState { Held = Keys.Of(Key.Escape) });
        }
        var notes = game.Scene.First<Tally>()!.Notes;
        Assert.Equal((6, 6), (notes.Count(note => note == "step"), notes.Count(note => note == "frame")));
    }

    public sealed class Tally : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string what) => Notes.Add(what);

        protected override void OnPhysicsStep() => NoteBack("step");

        protected override void OnFrame() => NoteBack("frame");

        void NoteBack(string when)
        {
            // Without this check the callbacks would fill the notes that the button tests compare.
            if (Engine.IsBackHeld)
                Note(when);
        }
    }
}
