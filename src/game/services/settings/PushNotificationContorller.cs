namespace Vesk.Game;

/// <summary>Notes push notifications in the debug log, where the host has them.</summary>
public sealed class PushNotificationContorller : Component
{
    public static PushNotificationContorller? Instance
    {
        get
        {
            if (Engine.Current.Scene.First<PushNotificationContorller>() is { Node.IsDestroyed: false } hook)
                return hook;
            Engine.Current.Log.Write("There is no push notification hook in this scene.");
            return null;
        }
    }

    protected override void OnCreate()
    {
        if (Instance != this)
            Node.Destroy();
    }

    protected override void OnStart()
    {
        Engine.Host.Push?.TokenReceived += NoteToken;
        Engine.Host.Push?.MessageReceived += NoteMessage;
    }

    protected override void OnDestroy()
    {
        Engine.Host.Push?.TokenReceived -= NoteToken;
        Engine.Host.Push?.MessageReceived -= NoteMessage;
    }

    // The token is a credential, so it stays out of the log.
    void NoteToken(string token) => Engine.Log.Write("Received a registration token.");

    void NoteMessage(string sender) => Engine.Log.Write($"Received a new message from : {sender}");
}
