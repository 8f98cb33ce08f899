namespace Gloam.Engine;

// Contact hooks. Physics calls them on every component of the objects involved, enabled or not, as long as the
// object is active.
public abstract partial class Component
{
    /// <summary>Which contact hooks this component's type overrides (see <see cref="ContactHooks"/>); -1 until looked up.</summary>
    internal int contactHookMask = -1;

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step while the two colliders still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Once per collider that a character controller on this object touched during a move.</summary>
    protected virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallOnTriggerStay(Collider other) => OnTriggerStay(other);

    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);

    internal void CallOnCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal void CallOnCollisionStay(Collision collision) => OnCollisionStay(collision);

    internal void CallOnCollisionExit(Collision collision) => OnCollisionExit(collision);

    internal void CallOnControllerColliderHit(ControllerColliderHit hit) => OnControllerColliderHit(hit);
}
