namespace Vesk.Platform;

public abstract partial class Component
{
    /// <summary>This object's collider has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later physics step of the overlap, also at rest.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap is over. Comes at once when either collider is switched off.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's solid collider has come to touch another solid one.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionStay(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }
}
