namespace Vesk.Platform;

/// <summary>Binds the pointer on an area to calls, for a dial or a slider. They find the point in <c>Engine.Pointer.Position</c>.</summary>
public sealed class PointerCalls : Component, IPointerPress, IPointerDrag, IPointerRelease
{
    public List<Call> onPress = [];
    public List<Call> onDrag = [];
    public List<Call> onRelease = [];

    public void OnPress(Vector2 point) => onPress.Invoke();

    public void OnDrag(Vector2 point, Vector2 moved) => onDrag.Invoke();

    public void OnRelease(Vector2 point) => onRelease.Invoke();
}
