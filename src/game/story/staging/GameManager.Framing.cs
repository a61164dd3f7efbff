namespace Vesk.Game;

public partial class GameManager
{
    const int FramingSteps = 50;

    /// <summary>Widens or narrows the view, and lifts or lowers its subject to keep the floor where it was.</summary>
    public IEnumerable<Wait> GlideZoom(float size, float screenY)
    {
        var (rig, fromSize, fromY) = (followCamera, followCamera.size, followCamera.screenY);
        return GlideFraming(t => (rig.size, rig.screenY) = (float.Lerp(fromSize, size, t), float.Lerp(fromY, screenY, t)));
    }

    /// <summary>Slides the camera's subject across the screen: 0 is the left edge, 1 the right.</summary>
    public IEnumerable<Wait> GlideFramingX(float screenX)
    {
        var from = followCamera.screenX;
        return GlideFraming(t => followCamera.screenX = float.Lerp(from, screenX, t));
    }

    static IEnumerable<Wait> GlideFraming(Action<float> show)
    {
        for (var step = 1; step <= FramingSteps; step++)
        {
            yield return Wait.Seconds(0.01f);
            show((float)step / FramingSteps);
        }
    }
}
