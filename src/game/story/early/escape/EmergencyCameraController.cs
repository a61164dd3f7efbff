namespace Vesk.Game;

/// <summary>
/// The cut-in after the emergency lever: a panel with a view through a second camera, which closes in on the dock and shakes. The
/// panel needs a <see cref="TweenPreset"/> of its own, which is played backwards to close it.
/// </summary>
public sealed class EmergencyCameraController : StoryScript
{
    public required Camera subCamera;

    /// <summary>A second tween of the panel, played backwards with its own.</summary>
    public required TweenPreset Event2;

    /// <summary>The part of the world that is there only for the cut-in.</summary>
    public required Node CameraObject;

    public void StartEvent() => Run(ShowTheDock());

    protected override void OnEnable()
    {
        CameraObject.Show();
        StartEvent();
    }

    protected override void OnDisable() => CameraObject.Hide();

    IEnumerable<Wait> ShowTheDock()
    {
        TakeControl();
        subCamera.Node.Show();
        subCamera.size = 5;
        yield return Node.TweenValue(5, 1, 2f, size => subCamera.size = size).Done;
        subCamera.Filters.Earthquake.Enabled = true;
        yield return Wait.Seconds(1f);
        subCamera.Filters.Earthquake.Enabled = false;
        yield return Wait.Seconds(1f);
        Get<TweenPreset>().PlayBackwards();
        Event2.PlayBackwards();
        yield return Wait.Seconds(1f);
        Node.Hide();
        ReleaseControl();
    }
}
