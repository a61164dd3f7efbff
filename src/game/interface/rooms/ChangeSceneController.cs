namespace Vesk.Game;

/// <summary>
/// The fade between two rooms. Showing it plays it: black within a second, the room's name on paper, and clear again after 4.5 s.
/// Its overlay takes every click and key for as long as it is shown, so no door can be used before the last one is done with.
/// </summary>
public sealed class ChangeSceneController : GameComponent
{
    public delegate void OnCompleteChange();

    public delegate void OnCompleteChangeEnd();

    /// <summary>The pictures that dissolve in and out with the fade.</summary>
    public List<Graphic> ChildImageList = [];

    public List<Text> ChildTextList = [];

    /// <summary>How long the caption lingers before it fades.</summary>
    public float delayTime = 1;

    /// <summary>The screen is covered.</summary>
    public event OnCompleteChange? OnCompleteChangeHandler;

    /// <summary>The screen is clear again.</summary>
    public event OnCompleteChangeEnd? OnCompleteChangeEndHandler;

    public Graphic image => field ??= Get<Graphic>();

    protected override void OnEnable() => Run(Fade());

    IEnumerable<Wait> Fade()
    {
        Node.BringToFront();
        Darken(image, 1);
        ChildTextList.ForEach(caption => Darken(caption, 2));
        DissolvePictures(from: 1, to: 0);
        yield return Wait.Seconds(1.5f);

        ChildTextList.ForEach(caption => caption.FadeTo(0, 1).Ease(Ease.InFlash).Delay(delayTime));
        yield return Wait.Seconds(1);

        // Guarded, because a fault in the new room must not leave the player in the dark.
        Engine.Canvases.UnderCover(() => Engine.Log.Guard(Node, () => OnCompleteChangeHandler?.Invoke()));
        Engine.Host.Covered?.Invoke();
        DissolvePictures(from: 0, to: 1);
        yield return image.FadeTo(0, 2).Ease(Ease.InFlash).Done;

        Engine.Log.Guard(Node, () => OnCompleteChangeEndHandler?.Invoke());
        Node.Hide();
    }

    static void Darken(Graphic graphic, float seconds)
    {
        graphic.color = Color.Clear;
        graphic.FadeTo(1, seconds).Ease(Ease.OutFlash);
    }

    void DissolvePictures(float from, float to)
    {
        foreach (var picture in ChildImageList)
        {
            picture.dissolve = from;
            Run(picture.DissolveTo(to));
        }
    }
}
