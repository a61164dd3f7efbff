/*
 * Gives the interface tests their steps: extension methods that send one input to a Session and
 * return it for chaining, and others that read what is on show. Press and Tap each end with 0.4
 * seconds of play, so a check that follows sees the settled result rather than the frame of the
 * input.
 */
namespace Vesk.Game.Tests;

/// <summary>Works the interface as a player does, and reads what it shows.</summary>
static class Touches
{
    /// <summary>Free play in Lamp Town, with Brann's errand running.</summary>
    public static Session InLampTown(params (string Path, string Text)[] files) => Session.At(13, files).Play(6);

    public static Session Press(this Session game, Key key)
    {
        game.Engine.Step(input: new InputState { Pressed = Keys.Of(key), Held = Keys.Of(key) });
        return game.Play(0.4f);
    }

    public static Session Tap(this Session game, string id)
    {
        var point = game.Engine.Canvases.TouchPoint(game.Engine.Scene[id]);
        Assert.True(point.HasValue, $"{id} cannot be touched.");
        // Down and up go in as two separate frames at the same point, which together make the tap.
        game.Engine.Step(input: new InputState { Pointer = point.Value, PointerDown = true });
        game.Engine.Step(input: new InputState { Pointer = point.Value });
        return game.Play(0.4f);
    }

    public static bool Shows(this Session game, string id) => game.Engine.Scene[id].IsLive;

    public static string Words(this Session game, string id) => game.Engine.Scene[id].Get<Text>().Value;

    public static AudioSource Source(this Session game, string name) => game.The<SoundsManager>().Node.Child(name).Get<AudioSource>();

    public static void AssertNothingIsClipped(this Session game)
    {
        // Text changed just before gets a frame to be laid out before it is judged.
        game.Play(Clock.FrameSeconds);
        Assert.Empty(game.Engine.Scene["ui"].Below<Text>().Where(text => text.IsLive && text.IsClipped).Select(text => text.Value));
    }
}
