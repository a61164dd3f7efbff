/*
 * Checks SoundsManager's cross-fades and effects by reading the volume and playing state of its
 * audio sources. Each case starts five seconds into a new session, with ShipBGM as the track to
 * fade from, and plays frames to move the fades along.
 */
namespace Vesk.Game.Tests;

public class SoundTests
{
    readonly Session game = new Session().Play(5);

    SoundsManager Sounds => game.The<SoundsManager>();

    [Fact]
    public void TracksCrossFadeToTheirOwnVolumes()
    {
        var (ship, kitchen) = (game.Source("ShipBGM"), game.Source("KitchenBGM"));
        Sounds.ChangeBGM(BGMType.KitchenBGM);
        // Ship's own volume is 0.1 and the kitchen's is 1, so after 49 frames both are about
        // halfway, at 0.05 and 0.5.
        game.Play(49 * Clock.FrameSeconds);
        Assert.Equal(0.05f, ship.volume, 0.002f);
        Assert.Equal(0.5f, kitchen.volume, 0.02f);
        game.Play(1);
        Assert.Equal((false, true, 1f), (ship.IsPlaying, kitchen.IsPlaying, kitchen.volume));
    }

    [Fact]
    public void ATrackAskedForAgainOutlivesItsOldFadeOut()
    {
        Sounds.ChangeBGM(BGMType.Gun);
        game.Play(0.5f);
        // Ship is half a second into its fade-out here; if that fade ran on, it would stop the
        // track just asked for.
        Sounds.ChangeBGM(BGMType.Ship);
        game.Play(3);
        Assert.Equal((true, 0.1f), (game.Source("ShipBGM").IsPlaying, game.Source("ShipBGM").volume));
        Assert.False(game.Source("GunBGM").IsPlaying);
    }

    [Fact]
    public void EveryEffectHasASourceOfItsOwnAndOnlySomeCanBeStopped()
    {
        var before = game.Engine.Audio.Playing.Count;
        var effects = Enum.GetValues<SoundsType>();
        Array.ForEach(effects, Sounds.PlaySoundsFx);
        // No frame is played before the count, so no effect has time to end, and two sharing a
        // source would count as one.
        Assert.Equal(73, game.Engine.Audio.Playing.Count - before);

        Array.ForEach(effects, Sounds.StopSoundsFx);
        Assert.Equal((true, false), (game.Source("Door").IsPlaying, game.Source("Part1_Mouse").IsPlaying));
    }
}
