/*
 * Compares the pointer with its state at the last call and tells the components concerned what
 * changed. Route finds what lies under the pointer, then handles wheel, press, drag and release in
 * that order. From press to release, drags and the release go by Captured, not Hovered, though a
 * drag may hand the capture to an object above.
 */
namespace Vesk.Platform;

/// <summary>Turns the pointer's state into presses, drags, releases and clicks on the controls under it.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press on a button may wander before the list around it takes it as a drag.</summary>
    const float ClickSlack = 6;

    Vector2 pressedAt;
    bool wasDown;

    public Vector2 Position { get; private set; }

    /// <summary>The control under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The control that holds the pointer, from its press to its release.</summary>
    public Node? Captured { get; private set; }

    internal void Route(in InputState input, Canvases canvases)
    {
        var moved = input.Pointer - Position;
        Position = input.Pointer;
        var hit = canvases.HitAt(Position);
        Hovered = Canvases.Answering<IPointerTarget>(hit);
        // A control that went off during a press loses the pointer without a release or a click.
        if (Captured is { IsLive: false })
            Captured = null;

        if (input.Wheel != 0)
            Send(Canvases.Answering<IPointerWheel>(hit), input.Wheel, static (IPointerWheel target, float turn) => target.OnWheel(turn));
        if (input.PointerDown && !wasDown)
            Press(Hovered);
        // wasDown still holds the last call's value, so the press itself brings no drag, and
        // movement in the releasing frame is dragged before the release.
        if (wasDown && moved != default)
            Drag(moved);
        if (!input.PointerDown && wasDown)
            Release(isClick: Hovered == Captured);
        wasDown = input.PointerDown;
    }

    void Press(Node? control)
    {
        (Captured, pressedAt) = (control, Position);
        Send(control, Position, static (IPointerPress target, Vector2 point) => target.OnPress(point));
    }

    void Drag(Vector2 moved)
    {
        if (Canvases.Answering<IPointerDrag>(Captured) is not { } dragged)
            return;
        if (dragged != Captured)
        {
            if (Vector2.Distance(Position, pressedAt) < ClickSlack)
                return;
            // The new holder gets the whole way since the press: after steps of 4 and 3 units in
            // one line it is sent 7, not 3.
            moved = Position - pressedAt;
            Release(isClick: false);
            Press(dragged);
        }
        Send(dragged, (Position, moved), static (IPointerDrag target, (Vector2 To, Vector2 By) move) => target.OnDrag(move.To, move.By));
    }

    void Release(bool isClick)
    {
        var control = Captured;
        Captured = null;
        Send(control, Position, static (IPointerRelease target, Vector2 point) => target.OnRelease(point));
        if (isClick)
            Send(control, Position, static (IPointerClick target, Vector2 point) => target.OnClick(point));
    }

    static void Send<T, TNews>(Node? control, TNews news, Action<T, TNews> tell)
    {
        // Without a control the comparison with null is false, so nothing is sent.
        for (var i = 0; i < control?.Components.Count; i++)
        {
            try
            {
                if (control.Components[i] is { IsLive: true } and T target)
                    tell(target, news);
            }
            catch (Exception fault)
            {
                control.Scene.Engine.Log.Error(control, fault);
            }
        }
    }
}
