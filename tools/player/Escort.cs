namespace Vesk.Tools;

/// <summary>Photographs a walk: each thing the player stops at, a line of each conversation, and scenes every few seconds.</summary>
sealed class Escort(ContentLibrary content, string folder, (int Width, int Height) size) : IDisposable
{
    const float SceneInterval = 3;

    readonly Photographer photographer = new(content) { Size = size };
    readonly Album album = new(folder);
    readonly HashSet<string> complaints = [];
    (string Subject, double Time) last = ("", 0);

    public Fonts Fonts => photographer.Fonts;

    public void Accompany(Player player)
    {
        player.Moment += subject =>
        {
            if (subject != last.Subject)
                Take(player, subject);
        };
        player.Stepped += () =>
        {
            // Walking and puzzling get a picture less often than scenes do, and fades none.
            var interval = player.IsFree || player.OpenPanels.Any() ? 2 * SceneInterval : SceneInterval;
            if (player.Engine.Clock.Time - last.Time > interval && !player.UI.ScenesChangeView.IsLive && player.Engine.Dialogue.Line is null)
                Take(player, player.IsFree ? "play" : "scene");
        };
    }

    public void Dispose()
    {
        album.Dispose();
        photographer.Dispose();
        Console.WriteLine($"{album.Count} photos in {folder}");
    }

    void Take(Player player, string subject)
    {
        last = (subject, player.Engine.Clock.Time);
        var name = $"{album.Count:000}-at{player.Checkpoint}-{subject.Replace(' ', '-').Replace('/', '-')}";
        album.Add("walk", name, photographer.Take(player.Engine));
        foreach (var complaint in photographer.TakeComplaints().Where(complaints.Add))
            Console.WriteLine($"{name}: {complaint}");
    }
}
