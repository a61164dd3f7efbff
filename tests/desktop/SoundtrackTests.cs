namespace Vesk.Tools.Tests;

/// <summary>Performs every sound in the game and measures it.</summary>
public class SoundtrackTests
{
    static readonly SoundLibrary Library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()));

    [Fact]
    public void EffectsAreCleanDistinctAndWithinARangeOfLoudness() =>
        CheckAll(Library.Effects, (_, levels) => Assert.InRange(levels.Loudest, -41, -13));

    [Fact]
    public void TracksAreCleanDistinctLongAndEquallyLoud() => CheckAll(Library.Tracks, (sound, levels) =>
    {
        Assert.InRange(sound.Length, 45, 180);
        Assert.InRange(levels.Average, -22.5f, -16.5f);
    });

    static void CheckAll(IEnumerable<string> names, Action<Sound, Levels> check)
    {
        var heard = new HashSet<Levels>();
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var sound = Library.Load(name);
            var once = Performance.Record(sound);
            var levels = Levels.Of(once);
            check(sound, levels);
            Assert.InRange(levels.Peak, -40, -0.5f);
            Assert.InRange(once[0].Length(), 0, 0.02f);
            Assert.InRange(once[^1].Length(), 0, 0.001f);
            Assert.True(heard.Add(levels), "another sound is just the same");
            if (sound.Loops)
                AssertSeamless(sound);
        });
    }

    /// <summary>The step from a round's last sample to the next round's first is no steeper than those around it.</summary>
    static void AssertSeamless(Sound sound)
    {
        // Only the end of a long piece is still ringing at the seam, so the rest need not be played.
        var skipped = Math.Max(0, sound.Length - 25);
        var ending = sound.Notes.Where(note => note.Start >= skipped + 1).Select(note => note with { Start = note.Start - skipped });
        var shortened = sound with { Length = sound.Length - skipped, Notes = [.. sound.Notes.Where(note => note.Start < 1), .. ending] };
        var twice = Performance.Record(shortened, rounds: 2);
        var seam = twice.Length / 2;
        var around = Enumerable.Range(seam - 500, 1000).Where(at => at != seam).Max(StepAt);
        Assert.InRange(StepAt(seam), 0, around * 1.2f + 1e-4f);

        float StepAt(int at) => (twice[at] - twice[at - 1]).Length();
    }
}
