namespace Vesk.Story.Tests;

/// <summary>Random keys, clicks and drags, and what they have turned up.</summary>
public sealed class MonkeyTests
{
    /// <summary>A checkpoint, and the seed for both the player's hands and the monkey's.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 2)]
    [InlineData(17, 3)]
    [InlineData(31, 309)]
    [InlineData(503, 4)]
    [InlineData(707, 5)]
    [InlineData(915, 100)]
    public void After_a_bout_of_random_keys_clicks_and_drags_the_story_still_goes_on(int checkpoint, int seed)
    {
        var p = Story.At(checkpoint, seed);

        new Monkey(p, seed * 1000 + checkpoint).Bout(seconds: 40);

        Assert.True(p.HasEnded || p.Checkpoint != checkpoint, $"still at {checkpoint}");
    }

    [Fact]
    public void Backing_out_of_the_ring_lock_closes_it_and_frees_Renn()
    {
        var p = Story.At(31).Use("farmOffice.ringLock").AwaitPanel("panel.rings");

        p.Press(Key.Escape).Wait(1);

        Assert.False(p["panel.rings"].IsLive);
        Assert.True(p.IsFree);
    }
}
