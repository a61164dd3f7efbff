namespace Vesk.Platform;

/// <summary>A value at a moment of a clip.</summary>
/// <param name="Time">Seconds into the clip; in a track that is spread over its clip, the key's place in the list.</param>
/// <param name="Word">The value as it was written.</param>
/// <param name="Number">The value as a number; NaN if it is none.</param>
/// <param name="Ease">The curve of the way to this key, if not the state's.</param>
readonly record struct Keyframe(float Time, TextValue Word, float Number, Ease? Ease)
{
    public static readonly TextValue RestWord = new(default, "rest");

    public bool IsRest => ReferenceEquals(Word, RestWord);
}

/// <summary>How a track's keys relate to the rest value.</summary>
enum TrackMode
{
    Replace,
    Add,
    Multiply,
}

/// <summary>The keys of one value through one clip, in order of time.</summary>
sealed record Track(string Address, Source Source, Keyframe[] Keys, TrackMode Mode, bool IsSpread)
{
    /// <summary>The place of this track's <see cref="Platform.Subject"/> in its machine.</summary>
    public int Subject { get; init; }

    public Ease Ease { get; init; }

    public float ClipLength { get; init; }

    public float NumberAt(float time, float rest)
    {
        var moment = Moment(time, shares: Keys.Length - 1);
        var index = LastKeyBy(moment);
        ref readonly var key = ref Keys[index];
        if (index == Keys.Length - 1)
            return ValueOf(key, rest);
        ref readonly var next = ref Keys[index + 1];
        return float.Lerp(ValueOf(key, rest), ValueOf(next, rest), (next.Ease ?? Ease).At((moment - key.Time) / (next.Time - key.Time)));
    }

    public TextValue WordAt(float time) => Keys[LastKeyBy(Moment(time, shares: Keys.Length))].Word;

    float Moment(float time, int shares) => !IsSpread ? time : ClipLength > 0 ? time / ClipLength * shares : shares;

    int LastKeyBy(float moment)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= moment + Clock.Slack)
            index++;
        return index;
    }

    float ValueOf(in Keyframe key, float rest) => key.IsRest ? rest : Mode switch
    {
        TrackMode.Add => rest + key.Number,
        TrackMode.Multiply => rest * key.Number,
        _ => key.Number,
    };
}

/// <summary>Something that a machine moves, with every value that any of its clips gives it.</summary>
sealed class Subject(IReadOnlyList<Track> tracks)
{
    public string Address => tracks[0].Address;

    public Source Source => tracks[0].Source;

    public TextValue? NotANumber { get; } = KeysOf(tracks).FirstOrDefault(key => float.IsNaN(key.Number)).Word;

    public TextValue[] Words => field ??= [.. KeysOf(tracks).Select(key => key.Word).DistinctBy(word => word.Text)];

    static IEnumerable<Keyframe> KeysOf(IEnumerable<Track> tracks) => tracks.SelectMany(track => track.Keys).Where(key => !key.IsRest);
}
