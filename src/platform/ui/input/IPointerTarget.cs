namespace Vesk.Platform;

/// <summary>
/// A component that answers the pointer within its object's rectangle, and on whatever its children show. Points are in canvas
/// units. The object that was pressed keeps the pointer until it is released, wherever it goes.
/// </summary>
public interface IPointerTarget;

/// <summary>Told when the pointer goes down on it.</summary>
public interface IPointerPress : IPointerTarget
{
    void OnPress(Vector2 point);
}

/// <summary>Told of every move between the press and the release.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnDrag(Vector2 point, Vector2 moved);
}

/// <summary>Told when the press that began on it ends.</summary>
public interface IPointerRelease : IPointerTarget
{
    void OnRelease(Vector2 point);
}

/// <summary>Told, after the release, when a press began and ended on it.</summary>
public interface IPointerClick : IPointerTarget
{
    void OnClick(Vector2 point);
}

/// <summary>Told when the wheel turns over it; away from the player is positive.</summary>
public interface IPointerWheel : IPointerTarget
{
    void OnWheel(float notches);
}
