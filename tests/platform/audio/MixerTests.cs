/*
 * Listens to the game as a loudspeaker would: Start gives the engine a real Mixer, and Listen
 * steps the game and fills a buffer for each frame. Tests judge the peak of the last buffer, while
 * steepest gathers the largest jump between neighbouring samples over the whole test, which is how
 * a click shows. Start must come before Listen, since it sets the mixer that Listen reads.
 */
namespace Vesk.Platform.Tests;

public class MixerTests
{
    static readonly (string, string) Sounds = ("sound/effects/test.yaml", """
        hum: { length: 0.31, loop: true, layers: [{ hz: 100, level: -6 }] }
        beep: { length: 0.5, layers: [{ hz: 100, level: 20 }] }
        """);

    Mixer mixer = null!;
    /// <summary>
    /// The sample heard last, kept between buffers and between calls, so that a jump at a seam
    /// counts too. It starts at zero, which makes the onset of the first sound count.
    /// </summary>
    Vector2 last;
    float steepest;

    [Fact]
    public void LoopingRestartingMutingAndStoppingNeverClick()
    {
        var game = Start("- { id: hum, AudioSource: { sound: hum, loop: true, playOnEnable: true } }");
        var hum = game.Scene["hum"].Get<AudioSource>();
        // One second takes the hum, 0.31 long, over its loop seam three times.
        var full = Listen(game, 1);
        Assert.InRange(full, 0.3f, 0.4f);
        hum.Play();
        hum.volume = 0.5f;
        Assert.Equal(full / 2, Listen(game, 0.22f), 0.01f);
        hum.mute = true;
        Assert.Equal(0, Listen(game, 0.22f));
        hum.mute = false;
        Assert.Equal(full / 2, Listen(game, 0.22f), 0.01f);
        hum.Stop();
        Assert.Equal(0, Listen(game, 0.22f));
        // Covers everything heard above. A sound cut off at its peak of 0.3 or more would jump far
        // beyond 0.02.
        Assert.InRange(steepest, 0, 0.02f);
    }

    [Fact]
    public void APauseHoldsASoundWhereItIsAndTooLoudASoundDoesNotClip()
    {
        var game = Start("- AudioSource: { sound: beep, playOnEnable: true }");
        Assert.InRange(Listen(game, 0.1f), 0.9f, 0.99f);
        game.Pause(true);
        // The silence of 2 seconds outlasts the whole beep of 0.5, so hearing it afterwards proves
        // that its place was held. With 0.1 and 0.2 seconds played, 0.4 more passes its end.
        Assert.Equal(0, Listen(game, 2));
        game.Pause(false);
        Assert.InRange(Listen(game, 0.2f), 0.9f, 0.99f);
        Assert.Equal(0, Listen(game, 0.4f));
    }

    [Fact]
    public void ARoomIsHeardOnlyFromInsideAndWhileEffectsAreOn()
    {
        var game = Start("""
            - { id: camera, at: [50, 0], Camera: { main: true } }
            - { Room: { bounds: [-10, -5, 10, 5] }, children: [{ RoomSound: { sound: hum } }] }
            """);
        Assert.Equal(0, Listen(game, 1));
        game.Scene["camera"].Position = Vector2.Zero;
        Assert.InRange(Listen(game, 1), 0.3f, 0.4f);
        game.Audio.RoomsAreMuted = true;
        Assert.Equal(0, Listen(game, 0.2f));
        // Away from the room the sound must be gone from the playing list, not merely inaudible.
        game.Scene["camera"].Position = new(50, 0);
        game.Play(1);
        Assert.Empty(game.Audio.Playing);
    }

    Engine Start(string scene)
    {
        var setup = Fixture.Setup(scene, Sounds);
        var game = new Engine(setup with { Speakers = mixer = new Mixer(SoundLibrary.Of(setup.Content)) });
        game.Load("Test");
        return game;
    }

    /// <summary>Plays on, and gives the peak of the last frame's sound.</summary>
    float Listen(Engine game, float seconds)
    {
        // One frame's worth of samples at 60 frames a second. At 100 Hz that is more than one full
        // wave, so the peak is sure to be in it.
        var heard = new Vector2[Synth.Rate / 60];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            mixer.Fill(heard);
            foreach (var sample in heard)
                (steepest, last) = (Math.Max(steepest, Math.Abs(sample.X - last.X)), sample);
        }
        return heard.Max(sample => Math.Abs(sample.X));
    }
}
