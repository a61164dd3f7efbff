namespace Vesk.Platform;

/// <summary>Fades or locks an interface object together with everything below it. At alpha 0 nothing in it can be touched.</summary>
public sealed class Group : Component
{
    public float alpha = 1;

    /// <summary>When false the pointer passes through.</summary>
    public bool blocksPointer = true;

    /// <summary>When false its controls still stop the pointer, but do not answer.</summary>
    public bool interactable = true;

    public ValueTween<float> FadeTo(float end, float seconds) => Node.TweenValue(() => alpha, value => alpha = value, end, seconds);
}
