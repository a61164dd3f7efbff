namespace Vesk.Game;

/// <summary>The broadcast of the fire: a window on the fleeing crowd, over which four shouts appear one by one.</summary>
public sealed class FireEventPanelController : GameComponent
{
    const int Shouts = 4;

    /// <summary>The four shouts' boxes.</summary>
    public required List<Node> EventConversationList;

    /// <summary>Their texts, in the same order.</summary>
    public required List<Text> EventConversationTextList;

    public required Node window;
    public required Node windowCamera;

    /// <summary>The part of the world that is there only for the broadcast.</summary>
    public required Node CameraObject;

    protected override void OnBound(Binder binder)
    {
        if (EventConversationList.Count < Shouts || EventConversationTextList.Count < Shouts)
            binder.Fault($"the broadcast needs {Shouts} boxes and {Shouts} texts");
    }

    /// <summary>Puts the crowd in its place, standing, ahead of the panel; it runs once the panel shows.</summary>
    public void Ready() => SetCrowd(running: false);

    protected override void OnEnable()
    {
        SetCrowd(running: true);
        window.LocalScale = windowCamera.LocalScale = Vector2.One;
        EventConversationList.ForEach(box => box.Hide());
        Run(Shout());
    }

    protected override void OnDisable() => CameraObject.Hide();

    void SetCrowd(bool running)
    {
        CameraObject.Show();
        foreach (var fleeing in CameraObject.Below<FireEventNPC>())
            fleeing.isMove = running;
    }

    IEnumerable<Wait> Shout()
    {
        for (var shout = 0; shout < Shouts; shout++)
        {
            yield return Wait.Seconds(Random.Range(0.5f, 1.2f));
            EventConversationList[shout].Show();
            EventConversationTextList[shout].Value = Texts.GetFireEvent(shout);
        }
    }
}
