namespace Gloam.Engine;

// Contact hooks. Physics calls them on every component of the objects involved, enabled or not, as long as the
// object is active.
public abstract partial class Component
{
    /// <summary>Which contact hooks this component's type overrides (see <see cref="ContactHooks"/>); null until looked up.</summary>
    internal ContactHook? contactHookMask;

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step while the two colliders still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Once per collider that a character controller on this object touched during a move.</summary>
    protected virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    internal void Call(ContactHook hook, object arg)
    {
        switch (hook)
        {
            case ContactHook.OnTriggerEnter: OnTriggerEnter((Collider)arg); break;
            case ContactHook.OnTriggerStay: OnTriggerStay((Collider)arg); break;
            case ContactHook.OnTriggerExit: OnTriggerExit((Collider)arg); break;
            case ContactHook.OnCollisionEnter: OnCollisionEnter((Collision)arg); break;
            case ContactHook.OnCollisionStay: OnCollisionStay((Collision)arg); break;
            case ContactHook.OnCollisionExit: OnCollisionExit((Collision)arg); break;
            default: OnControllerColliderHit((ControllerColliderHit)arg); break;
        }
    }
}
