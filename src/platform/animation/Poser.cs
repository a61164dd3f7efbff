namespace Vesk.Platform;

/// <summary>Writes clips to one animator's channels, and takes back what the previous clip had moved.</summary>
sealed class Poser(Channel[] channels)
{
    /// <summary>The channels on their way back to rest.</summary>
    readonly List<int> returning = new(channels.Length);

    Track[] tracks = [];

    public void NoteRest() => Array.ForEach(channels, channel => channel.NoteRest());

    public void Begin(Track[] next)
    {
        foreach (var track in tracks)
            returning.Add(track.Subject);
        tracks = next;
        foreach (var track in tracks)
        {
            returning.Remove(track.Subject);
            channels[track.Subject].BeginFade();
        }
        foreach (var subject in returning)
            channels[subject].BeginFade();
    }

    public void Show(float time, float blend)
    {
        // Switching a child can run any code, even code that resets this animator; hence no enumerators.
        for (var i = 0; i < returning.Count; i++)
            channels[returning[i]].Show(null, time, blend);
        if (blend >= 1)
            returning.Clear();
        for (var i = 0; i < tracks.Length; i++)
            channels[tracks[i].Subject].Show(tracks[i], time, blend);
    }

    public void Rest()
    {
        Begin([]);
        Show(0, blend: 1);
    }
}
