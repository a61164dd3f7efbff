/*
 * Checks how written music and sound recipes are read. Score builds a small tune around the chords
 * and the line under test, Library puts it beside the instruments and one theme, and the tests
 * then look at the loaded notes, at the faults with their line numbers, or at the recorded sound
 * itself.
 */
namespace Vesk.Platform.Tests;

public class ScoreTests
{
    const string Instruments = "{ pipe: { from: C4, tones: [{}] }, lute: { from: C2, tones: [{ wave: string, decay: 3 }] } }";

    /// <summary>
    /// Pitches are semitone numbers in D major, where 1 is 62. In the first row 4# is 67 + 1, "5,"
    /// is 69 an octave down, and "7b'" is 73 - 1 + 12 = 84; "-" and "." add no note. The letters
    /// take their notes from the chord of the moment: over ii, R, T and F give 64, 67 and 71.
    /// </summary>
    [Theory]
    [InlineData("I | V", "1 - 3_4# . | 5, 7b'", "62 66 68 57 84")]
    [InlineData("I | vi7", "$call", "62 69 71 69")]
    [InlineData("I | IV", "x", "62 66 69 62 67 71")]
    [InlineData("I/3 V", "R", "66 69")]
    [InlineData("ii | V", "R T F W | a d", "64 67 71 67 61 73")]
    public void WordsBecomeThePitchesTheyMean(string chords, string line, string pitches) => Assert.Equal(
        pitches.Split(' ').Select(pitch => Synth.Hertz(int.Parse(pitch))),
        Library(Score(chords, $"pipe: {line}")).Load("tune").Notes.Select(note => note.Hertz));

    [Fact]
    public void WordsShareTheirBarAndSwingDelaysTheOffBeats()
    {
        var tune = Library(Score("I | I", "pipe: 1 - 2_3 . | . 4") + "\nswing: 0.3").Load("tune");
        Assert.Equal(8, tune.Length);
        // At tempo 60 a beat is a second. Four words share the first bar, so 2_3 falls on beat 2
        // and splits it; swing moves the second half from 2.5 by 0.3 of 0.5 to 2.65. The second
        // bar has only two words of two beats each, which puts the 4 at 6. The "-" holds the first
        // note for two beats.
        Assert.Equal([0, 2, 2.65f, 6], tune.Notes.Select(note => note.Start), (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.InRange(tune.Notes[0].Held, 1.9f, 2);
    }

    [Theory]
    [InlineData("I | H", "pipe: 1", "6: \"H\" is not a chord")]
    [InlineData("I", "pipe: 1 9", "7: \"9\" is not a note")]
    [InlineData("I", "tuba: 1", "7: there is no instrument \"tuba\"")]
    [InlineData("I", "pipe: $lost", "7: there is no theme \"lost\"")]
    [InlineData("I", "like: later", "7: no earlier section has this name")]
    [InlineData("I | I | I", "pipe: 1 | 2", "7: 2 bars do not go evenly into the section's 3")]
    public void AFaultyScoreNamesItsLine(string chords, string line, string fault)
    {
        var faults = new Faults();
        Library(Score(chords, line)).CheckScores(faults);
        Assert.Equal($"sound/music/tune.yaml:{fault}", Assert.Single(faults.All).ToString());
    }

    [Theory]
    [InlineData("tempo: 60", "tempo: 0", "2: the tempo must be above 0")]
    [InlineData("beats: 4", "beats: 4\nswing: 1", "4: swing runs from 0 to under 1")]
    [InlineData("form: [only]", "reverb: [0, 0.3]\nform: [only]", "8: the reverb must last more than 0 seconds")]
    [InlineData("form: [only]", "form: [only, coda]", "8: there is no section \"coda\"")]
    public void AFaultyHeadingNamesItsLine(string written, string instead, string fault)
    {
        var faults = new Faults();
        Library(Score("I", "pipe: 1").Replace(written, instead)).CheckScores(faults);
        Assert.Equal($"sound/music/tune.yaml:{fault}", Assert.Single(faults.All).ToString());
    }

    /// <summary>
    /// The layer is the fourth line of the recipe. In the row with repeats, the fifth would start
    /// at 4 x 0.3 = 1.2 seconds, after the sound's length of 1.
    /// </summary>
    [Theory]
    [InlineData("{ wave: saw }")]
    [InlineData("{ hz: 90000 }")]
    [InlineData("{ hz: 440, colour: red }")]
    [InlineData("{ hz: 440, times: 5, every: 0.3 }")]
    [InlineData("{ play: tuba, notes: C2, length: 1 }")]
    public void AFaultyRecipeNamesItsLine(string layer) => Assert.StartsWith("sound/effects/test.yaml:4: ", Assert.Single(Fixture.FaultsOf(
        "- AudioSource: { sound: beep }", ("sound/effects/test.yaml", $"beep:\n  length: 1\n  layers:\n    - {layer}"))));

    [Fact]
    public void ASourceCannotNameASoundThatIsNotThere() =>
        Assert.Equal([$"{Fixture.SceneFile}:1: there is no sound \"beep\""], Fixture.FaultsOf("- AudioSource: { sound: beep }"));

    [Theory]
    [InlineData("5", 110)]
    [InlineData("5''''", 1760)]
    public void APluckedStringIsInTuneLowAndHigh(string note, float hertz)
    {
        var second = Performance.Record(Library(Score("I", $"lute: {note}")).Load("tune"))[..Synth.Rate];
        // Tries 21 tunings, a cent apart, around the wanted pitch and takes the one most present
        // in the first second of sound. The four octave marks multiply 110 by 16 to give 1760.
        var cents = Enumerable.Range(-10, 21).MaxBy(cents => Strength(hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(cents, -2, 2);

        // Measures how much of one frequency is in the sound: each sample is turned by that
        // frequency's angle and the sum grows large only where the two keep in step.
        double Strength(double at) =>
            second.Select((frame, i) => Complex.FromPolarCoordinates(frame.X, Math.Tau * at * i / Synth.Rate))
                .Aggregate(Complex.Add).Magnitude;
    }

    /// <summary>
    /// The order of these lines is counted on by the fault tests, so a line added here shifts their
    /// numbers.
    /// </summary>
    static string Score(string chords, string line) =>
        $"key: D major\ntempo: 60\nbeats: 4\nsections:\n  only:\n    chords: {chords}\n    {line}\nform: [only]";

    static SoundLibrary Library(string score) => SoundLibrary.Of(new ContentLibrary(
        [("sound/instruments.yaml", Instruments), ("sound/themes.yaml", "call: 1 5 | 6 5"), ("sound/music/tune.yaml", score)]));
}
