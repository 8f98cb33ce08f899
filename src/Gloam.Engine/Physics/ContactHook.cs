namespace Gloam.Engine;

/// <summary>The contact hooks, as flags so a component type's overrides fit in one mask. Each member is named
/// after its method.</summary>
[Flags]
internal enum ContactHook : byte
{
    OnTriggerEnter = 1,
    OnTriggerStay = 2,
    OnTriggerExit = 4,
    OnCollisionEnter = 8,
    OnCollisionStay = 16,
    OnCollisionExit = 32,
    OnControllerColliderHit = 64,

    Triggers = OnTriggerEnter | OnTriggerStay | OnTriggerExit,
}
