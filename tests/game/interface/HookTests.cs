/*
 * Starts the game on a host with scripted review and push services and checks what reaches the
 * player, the browser and the log. Game builds an engine with empty saves, strict mode and its log
 * sent to a list, and Play steps it by whole frames. The tests then call the interface or raise a
 * push event and look at the result. The content library is loaded once and shared by the engines.
 */
namespace Vesk.Game.Tests;

/// <summary>The store's rating prompt and push notifications, which only a phone's host offers: here, stand-ins for them.</summary>
public class HookTests
{
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <summary>
    /// A null ticket means that the store refuses at the request; shown being false means that it
    /// refuses at the launch. Both tasks are complete when returned, so nothing waits on real time.
    /// </summary>
    sealed class Store(string? ticket, bool shown) : IReviewService
    {
        public int Launches { get; private set; }

        public Task<string?> Request() => Task.FromResult(ticket);

        public Task<bool> Launch(string given)
        {
            Launches++;
            return Task.FromResult(shown && given == ticket);
        }
    }

    sealed class Pusher : IPushClient
    {
        public event Action<string>? TokenReceived;
        public event Action<string>? MessageReceived;

        public void Send(string token, string sender)
        {
            TokenReceived?.Invoke(token);
            MessageReceived?.Invoke(sender);
        }
    }

    static Engine Game(HostServices host, List<string> log, params (string Path, string Text)[] files)
    {
        // Extra files are laid over the shared library, which is used as it is when there are
        // none.
        var content = files is [] ? Content : new ContentLibrary(files, Content);
        var engine = new Engine(VeskGame.Setup(content) with { Saves = new(), Strict = true, LogOutput = log.Add, Host = host });
        engine.Load(VeskGame.MainScene);
        return engine;
    }

    static void Play(Engine engine, float seconds)
    {
        // Without the rounding, a quotient a hair above 30 would run 31 frames.
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            engine.Step();
    }

    [Theory]
    [InlineData("ticket", true, 1, false)]
    [InlineData("ticket", false, 1, true)]
    [InlineData(null, true, 0, true)]
    public void A_rating_that_the_store_cannot_take_sends_the_player_to_the_store_page(
        string? ticket, bool shown, int launches, bool toStorePage)
    {
        var store = new Store(ticket, shown);
        var opened = new List<Uri>();
        var engine = Game(new() { Review = store, Browser = opened.Add }, []);
        engine.Settings.Set("link.store", "https://example.org/vesk");
        Play(engine, 5);
        var ui = engine.Scene.First<UIManager>()!;
        ui.ShowReview();
        Play(engine, 0.5f);
        Assert.True(engine.Scene["panel.review/Card/Buttons/Rate"].IsLive);

        ui.ReviewPanel.Get<InappReview>().RequestReview();
        Play(engine, 0.5f);
        // The count tells the two failures apart: 0 when no ticket came, 1 when the launch itself
        // failed. Both lead to the store page.
        Assert.Equal(launches, store.Launches);
        Assert.Equal(toStorePage ? ["https://example.org/vesk"] : [], opened.Select(page => page.ToString()));
        // Thanked, the panel closes itself; sent to the store, the player finds it still open on coming back.
        Assert.Equal(toStorePage, ui.ReviewPanel.IsLive);
    }

    [Fact]
    public void Push_messages_are_noted_once_by_the_first_hook_and_the_token_is_kept_out_of_the_log()
    {
        var pusher = new Pusher();
        var log = new List<string>();
        // The extra scene file puts a second PushNotificationContorller under the managers. It
        // must be gone within the second played below, or the message could be logged twice.
        var engine = Game(new() { Push = pusher }, log,
            ("scenes/Vesk/second hook.yaml", "- { parent: \"#managers\", name: SecondHook, PushNotificationContorller: {} }"));
        Play(engine, 1);
        Assert.Null(engine.Scene["managers"].Find("SecondHook"));

        pusher.Send("secret-token-42", "Harbour office");
        Assert.Single(log, line => line.Contains("Received a new message from : Harbour office"));
        Assert.DoesNotContain(log, line => line.Contains("secret-token-42"));
    }
}
