namespace Vesk.Platform;

/// <summary>What the machine around the game offers. A service it lacks is null, so a headless game uses this as it comes.</summary>
public sealed class HostServices
{
    /// <summary>The two-letter code of the system's language.</summary>
    public string DeviceLanguage { get; init; } = "en";

    public IReviewService? Review { get; init; }

    public IPushClient? Push { get; init; }

    public IGyroscope? Gyroscope { get; init; }

    public Action<Uri>? Browser { get; init; }

    /// <summary>
    /// Told when the screen has gone dark between two rooms and the new one has been built behind it: a moment in which a pause
    /// goes unseen, and in which what the last room left behind is garbage.
    /// </summary>
    public Action? Covered { get; init; }

    /// <summary>Set while the thing being dragged stands in for the cursor.</summary>
    public bool IsCursorHidden { get; set; }

    /// <summary>The game has asked to end; the host closes its window after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Shows a page in the browser. Only https addresses open: the system would run anything else it was handed.</summary>
    public bool OpenWebAddress(string address)
    {
        if (Browser is null || !Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
            return false;
        Browser(page);
        return true;
    }
}

/// <summary>A store's rating prompt. The game polls the tasks once a frame.</summary>
public interface IReviewService
{
    /// <summary>Asks for a ticket to show the prompt with; null when the store refuses.</summary>
    Task<string?> Request();

    /// <summary>Shows the prompt; false when it could not be shown.</summary>
    Task<bool> Launch(string ticket);
}

/// <summary>Push notifications, raised on the game's thread.</summary>
public interface IPushClient
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender's name.</summary>
    event Action<string>? MessageReceived;
}

/// <summary>How fast the device turns about each axis, in radians a second.</summary>
public interface IGyroscope
{
    bool Enabled { get; set; }

    Vector3 RotationRate { get; }

    Vector3 UnbiasedRotationRate { get; }
}
